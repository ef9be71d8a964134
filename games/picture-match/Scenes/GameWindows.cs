/*
 * Builds the dimmer, one window for each outing, the tutorial and the pause window under the HUD
 * node, and stores them in the GameController's fields. Build runs the private builders, and each
 * of them starts from Frame, fills the node and returns the WindowPanel that Frame attached. The
 * windows keep no state here: their buttons call back into the game or the scene flow.
 */
namespace qz025tramelio;

/// <summary>The dimmer and the windows that share it: tutorial, levels and pause.</summary>
internal static class GameWindows
{
    public static void Build(Node hud, GameController game, SceneController flow)
    {
        game.fumeWindow = hud.SharedDimmer();
        // The position in Outing.All becomes both the index in levelWindows and the level number,
        // so reordering that array reorders the levels.
        game.levelWindows = [.. Outing.All.Select((outing, level) => Level(hud, game, outing, level))];
        game.tutorialWindow = Tutorial(hud, game);
        game.pauseWindow = Pause(hud, game, flow);
    }

    /// <summary>A frame that starts turned off. It has no dimmer of its own.</summary>
    public static Node Frame(Node parent, string name, float width, float height, Colour colour)
    {
        var window = parent.Box(name, (0, -10), width, height).Skin("ui/window", colour).Node;
        // The builders fetch this component with Get to return it, so a window made without Frame
        // would have no panel to hand over.
        window.Add<WindowPanel>();
        return window;
    }

    public static Label Heading(this Node window, string text) => window.Ribbon(text, Anchor.TopCentre.By(0, -8), 560);

    private static WindowPanel Tutorial(Node hud, GameController game)
    {
        // One cell index for both the loose piece and the copy on the fingertip, so that the two
        // match.
        const int sun = 6;
        var window = Frame(hud, "tutorial", 940, 470, Palette.Sky).RestsBeneath();
        window.Heading("Onde estava a peça?");
        var beach = Outing.All[0].Picture;

        window.Framed(beach, (-235, -35), 350, 200);
        window.Picture("eye", (-235, 122), 104).Node.Pulsing();
        window.Picture("ui/arrow", (0, -35), 76);

        var covered = window.Framed(beach, (235, -35), 350, 200);
        for (int id = 0; id < GridSizeFiter.Cells; id++)
            covered.CoverCell(id);
        var piece = GridSizeFiter.Fragment(beach, sun);
        window.Framed(piece, (160, 128), 68, 68);
        // The drag starts on the loose piece and leads to (160 + 225, 128 - 88) = (385, 40). The
        // covered picture spans x 60 to 410 and y -135 to 65, so that is its top right corner.
        // Moving the picture or choosing another cell means working these offsets out again.
        var hand = window.Hand(Gesture.Drag, (160, 128), right: 225, up: -88);
        hand.Fingertip.Framed(piece, (0, 0), 56, 56);
        // Both hands come forward after the piece is hung on the fingertip, so that it does not
        // cover them.
        hand.Hand.Node.BringToFront();
        hand.PressingHand.Node.BringToFront();

        window.Button(Icon.Check, Anchor.BottomCentre.By(0, 10), () => game.TutorialClick(false), 130);
        return window.Get<WindowPanel>();
    }

    private static WindowPanel Level(Node hud, GameController game, Outing outing, int level)
    {
        var window = Frame(hud, $"level-{level}", 760, 480, outing.Colour);
        window.Heading(outing.Title);
        window.Framed(outing.Picture, (120, -8), 392, 224);
        window.Puppet(outing.Host, 225, new(-232, -150)).Pose = Pose.Wave;
        // Levels count from 0, so with six outings level 0 reads "Fase 1 de 6".
        window.Text($"Fase {level + 1} de {Outing.All.Length}", (-225, 150), 32, width: 220, lines: 1);
        window.Row("progress", Icon.Star.Badge, Assets.Sprite("ui/badge/star-empty"), Outing.All.Length, (120, 150), 52, level);

        var start = window.Button(Icon.Play, Anchor.BottomCentre.By(0, 20), game.InitiateLevel);
        // A second action beside InitiateLevel: it raises the music to its maximum, which
        // PlaySfxNextLevel had lowered.
        start.Clicked += () => qz025tramelioSoundController.instance.SetBackgroundMusicVolume();
        return window.Get<WindowPanel>();
    }

    private static WindowPanel Pause(Node hud, GameController game, SceneController flow)
    {
        var window = Frame(hud, "pause window", 680, 380, Palette.Violet).Rests();
        window.Heading("Pausa");
        var sleeper = window.Puppet(Animal.Sloth, 250, new(-190, -125));
        (sleeper.Pose, sleeper.Face) = (Pose.Sit, Face.Blink);
        window.Button(Icon.Back, (0, -10), flow.LoadOpen);
        window.Button(Icon.Play, (170, -10), () => game.PauseClick(false));
        return window.Get<WindowPanel>();
    }
}
