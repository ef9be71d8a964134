/*
 * Builds the screen where the player and then the opponent are chosen. A CharSelectControl
 * receives the three cards, the two buttons, the wheel and the burst, and runs the choice from
 * there. The cards share one attribute board, which is therefore built before them. Each card
 * carries its entrant's character and values, so the cast is changed in Entrant and not here.
 */
namespace qz010lotur;

/// <summary>Three cards under a wheel that says what to choose.</summary>
internal static class SelectScene
{
    private const float WheelHeight = 6.6f;
    /// <summary>
    /// The first question hangs this far below the wheel's centre, at 6.6 - 3.58 = 3.02. The second
    /// sits as far above it, upside down, so half a turn of the wheel brings it upright to the same
    /// spot.
    /// </summary>
    private const float WordsOnTheRim = 3.58f;
    private const float CardHeight = 0.2f;

    public static void Build(Scene scene)
    {
        Visit.Ensure();
        scene.Backdrop("halls/stage");
        scene.MenuCorners();

        var select = scene.Add<CharSelectControl>();
        var board = AttributeBoard(scene);

        // In this order, a child who only ever confirms meets the easiest opponent.
        Entrant[] entrants = [Entrant.Krolo, Entrant.Kelvu, Entrant.Lunja];
        // Taking 1 from the index gives places -1, 0 and 1, which centres the row; Card marks
        // place 0, here Kelvu, as selected from the start.
        select.Personagens = [.. entrants.Select((entrant, i) => Card(scene, entrant, i - 1, board))];
        select.Voltar = scene.Hud.SpriteButton("back", Icon.Back.Round, Anchor.BottomLeft).Node;
        select.Confirmar = scene.Hud.SpriteButton("confirm", Icon.Play.Round, Anchor.BottomRight.By(-90, 80), size: 140).Node;
        (select.wheelAudioClip, select.toGameClip) = (Assets.Sound("sounds/wheel"), Assets.Sound("sfx/go"));

        // The wheel stands low enough for its arch to hold the words well under the top edge, and the cards make room.
        select.Fundo = scene.Sprite("select/wheel", 0, WheelHeight, order: -1).Node;
        select.Fundo.Words("Quem vai jogar?", 0, -WordsOnTheRim, 44, order: 0);
        select.Fundo.Words("Contra quem?", 0, WordsOnTheRim, 44, order: 0).Node.Angle = 180;

        var pop = Furniture.RestingMachine("pop");
        // The state finds its part by the name "burst", and switches on a picture that is kept
        // inactive until then.
        pop.State("pop", 0.3f).EnterOn("pop").Part("burst").Active(true, true).Scale(0.2f, 1.3f, 1.5f);
        select.popAnimator = scene.Child("pop", 0, CardHeight + 0.05f).Animated(pop);
        select.popAnimator.Node.Sprite("select/burst", order: 9).Named("burst").Node.Active = false;
    }

    private static Node Card(Scene scene, Entrant entrant, int place, BarraDeAtributos board)
    {
        string picture = $"select/{entrant.Key}";
        var node = scene.Sprite(picture, CharSelectControl.CardStep * place, CardHeight, order: 2).Node;
        node.Add<HitBox>().Size = new(3.2f, 3.6f);

        var card = node.Add<CharacterSelectable>();
        (card.character, card.Selecionado, card.clickSound) = (entrant.Character, place == 0, Assets.Sound("sfx/select"));
        (card.Forca, card.Agilidade, card.Especial) = (entrant.Strength, entrant.Agility, entrant.Flair);
        // All three looks begin with the same picture.
        card.SpNormal = card.SpEscolha = card.SpAdversario = Assets.Sprite(picture);
        node.Fill(AssetType.CHAR, picture);

        card.shadow = node.Sprite("select/shadow", 0, -1.8f, order: 1).Node;
        card.spotlight = node.Sprite("select/glow", order: 1).Node.Pulsing(0.015f);
        card.nameAnimation = node.Child("name plate", 0, -1.45f);
        card.nameAnimation.Sprite("select/plate", order: 4).Named("Left");
        // The same plate mirrored, so one picture serves for both halves.
        card.nameAnimation.Sprite("select/plate", order: 4).Named("Right").FlipX = true;
        card.charName = node.Words(entrant.Animal.Name, 0, -1.42f, 44, order: 5);
        card.score = node.Words("", 0, -2.2f, 30, order: 5);

        var show = node.Add<CardShow>();
        show.figure = Athlete.Equip(node.Puppet(entrant.Animal, 2.15f, new(-0.14f, -1), order: 3), "bat-red");
        show.board = board;
        return node;
    }

    /// <summary>
    /// Bars stand 2.5 apart at x -2.15, 0.35 and 2.85, in the order strength, agility, flair. They
    /// are named Barra1 to Barra3, each with a "Quantidade" inside.
    /// </summary>
    private static BarraDeAtributos AttributeBoard(Scene scene)
    {
        var board = scene.Sprite("select/board", 0, -2.9f).Node;
        (string Name, Colour Colour)[] bars =
            [("Força", Palette.Coral), ("Agilidade", Palette.Leaf), ("Especial", Palette.Violet)];
        foreach (var (i, (name, colour)) in bars.Index())
        {
            float x = 2.5f * (i - 1) + 0.35f;
            var label = board.Words(name, x, 0.2f, 26, order: 1);
            (label.Colour, label.Outline) = (Palette.Ink, 0);
            var bar = board.Child($"Barra{i + 1}", x, -0.3f);
            bar.Scale = 0.14f;
            // The width comes from BarraDeAtributos, so that the picture and the component agree
            // on how long a full bar is.
            var fill = bar.Sprite("select/fill", 0, 1, order: 1).Named("Quantidade");
            (fill.Size, fill.Colour) = (new Vector2(BarraDeAtributos.FillWidth, 1.8f), colour);
        }

        // Added last, when the bars are already in place beneath it.
        return board.Add<BarraDeAtributos>();
    }
}
