namespace qz001memor;

/// <summary>The board: forty cards under a countdown.</summary>
internal static class PlayScene
{
    /// <summary>Each try costs over a second, and a first game takes many.</summary>
    private const float Seconds = 480;

    private static readonly string[] Pictures =
    [
        "capybara", "toucan", "tamarin", "jaguar", "macaw", "frog", "dolphin", "armadillo",
        "banana", "watermelon", "pineapple", "grapes", "strawberry", "orange",
        "football", "kite", "top", "toy-car", "drum", "sailboat",
    ];

    public static void Build(Scene scene)
    {
        scene.Camera.HalfHeight = 5.4f;
        // The board turns a card under any tap that is not on the interface, so no button lies over the cards.
        Game_Controller? board = null;
        var frame = new Frame(scene, "cloth", () => board is { count_cards: > 0 });
        var clock = scene.Hud.Counter(Icon.Clock, Anchor.TopCentre.By(0, -52), width: 250);

        var deck = scene.Add<Template_container>();
        deck.template_0 = Side("back", angle: 0);
        // A picture turns half a turn to show itself, so it starts facing away.
        deck.templates = Array.ConvertAll(Pictures, picture => Side(picture, angle: 180));

        board = scene.Add<Game_Controller>(tag: Game_Controller.Tag);
        (board.audio, board.sceneController, board.template_container) = (frame.Cues, frame.Flow, deck);
        (board.spaw_reference, board.card_template) = (scene.Child("top left card", -6.545f, 2.85f), CardTemplate());
        (board.time_game, board.time_text) = (Seconds, clock.Text);
        (board.color_easy, board.color_medium, board.color_hard) = (Palette.Ink, Colour.Hex(0xd96f12), Colour.Hex(0xe02d3c));

        var show = scene.Add<BoardShow>();
        (show.board, show.clock) = (board, clock.Node);
        show.basket = scene.Child("basket", 8.65f, -4.6f);
        show.basket.Sprite("basket").Node.Scale = 0.95f;
        show.tally = scene.Hud.Title("0", Anchor.BottomRight.By(-63, 80), size: 44, Colour.White, width: 90);
        show.onlookers =
            [scene.Puppet(Animal.Capybara, 2.3f, new(-8.7f, -4.7f)), scene.Puppet(Animal.Turtle, 2, new(8.7f, -2.2f))];
        show.onlookers[1].FacesLeft = true;
    }

    private static Node Side(string picture, float angle)
    {
        var side = Node.Template(picture);
        side.LocalAngles = new(0, angle, 0);
        side.Add<SpriteView>().Sprite = Assets.Sprite($"cards/{picture}");
        return side;
    }

    private static Card CardTemplate()
    {
        var card = Node.Template("card");
        card.Add<HitBox>().Size = new(1.8f, 1.74f);
        var shadow = card.Sprite("cards/back", 0.03f, -0.08f, order: -1).Named("shadow");
        shadow.Colour = Colour.Black.WithAlpha(0.18f);
        return card.Add<Card>();
    }
}
