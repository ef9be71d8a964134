/*
 * Builds one sample screen for each usual kind, from title to form, with the kit's own builders
 * and no game rules behind them. Every public method fills the scene it is given, so a test can
 * pass it straight on as the build step of a new scene. Elements given an Anchor line up with the
 * others at that anchor, while those given coordinates stand where they are told. Title, play,
 * characters and levels share the corner buttons; results and form show an open window instead.
 */
namespace Pluvo.Kit.Tests;

/// <summary>A screen of each usual kind, made of the house style alone.</summary>
internal static class SampleScreens
{
    public static void Title(Scene scene)
    {
        scene.Backdrop("ui/meadow");
        Corners(scene);
        scene.Hud.Title("Jogo da Memória", (0, 175), size: 110, width: 1000);
        // Puppets stand in world units, hence 3.4 here beside the hundreds used for the Hud.
        scene.Puppet(Animal.Capybara, 2.9f, new(-3.4f, -2.6f));
        scene.Puppet(Animal.Toucan, 2.6f, new(3.4f, -2.6f));
        scene.Hud.Bubble("Vamos achar os pares?", (-40, 20), width: 380);
        scene.Hud.Button(Icon.Play, (0, -200), size: 180);
    }

    public static void Play(Scene scene)
    {
        scene.Backdrop("ui/meadow");
        Corners(scene);
        scene.Hud.Counter(Icon.Star, Anchor.TopLeft, "120");
        scene.Hud.Counter(Icon.Clock, Anchor.TopCentre, "1:30", width: 220);
        // Turning off the third icon shows a player with two of three lives left.
        scene.Hud.Lives(3, Anchor.BottomLeft).Icons[2].Node.Active = false;
        scene.Hud.Bar(Anchor.BottomRight, badge: Icon.Flag.Badge, fill: 0.6f);
        scene.Hud.Hint("Arraste a moeda até o troféu!", (0, 160));
        scene.Hud.Picture(Icon.Trophy.Badge, (220, -20), 140);
        // The hand starts at x -220 and goes 440 to the right, which ends at 220, where the trophy
        // is. The coin hangs on the fingertip and so travels with it; index 0 draws it behind its
        // siblings there.
        scene.Hud.Hand(Gesture.Drag, (-220, -20), right: 440).Fingertip.Picture(Icon.Coin.Badge, (0, 0)).Node.SiblingIndex = 0;
        scene.Hud.KeyCap("espaço", Anchor.BottomCentre, width: 200);

        // Built before its button, which needs pause.Open. The name of its own keeps the window
        // apart from the button, which StyleTests taps as "pause".
        var pause = scene.Hud.Window("Pausa", height: 320, name: "pause-window");
        pause.Body.Button(Icon.Replay, Anchor.Centre, size: 124);
        pause.Body.Button(Icon.Play, Anchor.Centre, pause.Close);
        pause.Body.Button(Icon.Levels, Anchor.Centre, size: 124);
        scene.Hud.Button(Icon.Pause, Anchor.TopRight, pause.Open);
    }

    public static void Results(Scene scene)
    {
        scene.Backdrop("ui/meadow");
        var results = scene.Hud.Window("Muito bem!", 700, 520, Palette.Violet);
        results.Body.Rays((0, 100), 380);
        // Two of the three stars are shown as won.
        results.Body.Row("stars", Icon.Star.Badge, null, 3, (0, 110), size: 120, shown: 2);
        results.Body.Counter(Icon.Coin, (-130, -28), "1250", width: 240);
        results.Body.Counter(Icon.Trophy, (130, -28), "3400", width: 240);
        results.Body.Button(Icon.Home, Anchor.BottomCentre);
        results.Body.Button(Icon.Replay, Anchor.BottomCentre);
        results.Body.Button(Icon.Next, Anchor.BottomCentre);
        // No button leads to this window, so the screen opens it itself; without this call the
        // scene would show little but the backdrop.
        results.Open();
        Effects.Confetti();
    }

    public static void Characters(Scene scene)
    {
        scene.Backdrop("ui/meadow");
        Corners(scene);
        scene.Hud.Title("Quem vai brincar?", Anchor.TopCentre);
        // The three cards cover three looks: chosen, plain and locked.
        scene.Hud.Card(Animal.Jaguar.Portrait, Animal.Jaguar.Name, (-310, 10)).Chosen = true;
        scene.Hud.Card(Assets.Sprite("ui/meadow"), "Campo", (0, 10), colour: Palette.Orange);
        scene.Hud.Card(Animal.Sloth.Portrait, Animal.Sloth.Name, (310, 10), colour: Palette.Pink).Lock.Active = true;
        scene.Hud.TextButton("Jogar", Anchor.BottomCentre, icon: Icon.Play);
    }

    public static void Levels(Scene scene)
    {
        scene.Sides();
        scene.Backdrop("ui/meadow");
        Corners(scene);
        scene.Hud.Ribbon("Escolha a fase", Anchor.TopCentre);
        for (int i = 0; i < 7; i++)
        {
            var spot = Spot.InGrid(i, 7, 4, 200, 225, y: -40);
            // Locks indexes 5 and 6, the cards labelled 6 and 7, so open and locked ones appear
            // together.
            scene.Hud.Card(Assets.Sprite("ui/meadow"), $"{i + 1}", spot, width: 170, height: 190).Lock.Active = i > 4;
        }
    }

    public static void Form(Scene scene)
    {
        scene.Backdrop("ui/meadow");
        var window = scene.Hud.Window("Seu perfil", 820, 560, Palette.Leaf);
        window.Body.Text("Como você se chama?", (0, 175), lines: 1);
        window.Body.RoundButton(Animal.Frog.Portrait, (-270, 95), colour: Palette.Sun);
        // StyleTests finds this field as "name" and types into it, so a new name has to be changed
        // there too.
        window.Body.Field("name", (50, 95), "Seu nome");
        // The switch and the slider are anchored to the well and not to the window, so they move
        // with it.
        var well = window.Body.Well((0, -35), 680, 120);
        well.Switch("sound", Anchor.Left, isOn: true);
        well.Slider("volume", Anchor.Right, width: 460).Value = 0.4f;
        window.Body.TextButton("Cancelar", Anchor.BottomCentre, colour: Palette.Coral);
        window.Body.TextButton("Pronto", Anchor.BottomCentre, icon: Icon.Check);
        window.CloseButton();
        window.Open();
    }

    /// <summary>
    /// Sound and heart share one anchor and line up there; the play screen later adds its pause
    /// button to the same line.
    /// </summary>
    private static void Corners(Scene scene)
    {
        scene.Hud.Button(Icon.Home, Anchor.TopLeft);
        scene.Hud.Button(Icon.Sound, Anchor.TopRight);
        scene.Hud.Button(Icon.Heart, Anchor.TopRight);
    }
}
