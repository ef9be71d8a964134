/*
 * Build sets out eight tagged, empty places, the greeting and the buttons to other screens, then
 * adds GamesDbBehaviourScript, which gets the tile templates and timings. The shuffle button and
 * that grid refer to each other: the grid holds the button as moreGames, and the button's click
 * goes to the grid through RandomBtnMesseger. Sounds and Pluvo's cheer hang on events, apart from
 * the grid's own work.
 */
namespace Pluvo.Hub;

/// <summary>Home: eight places for tiles between Pluvo's greeting and the ways to the other screens.</summary>
internal static class HomeScene
{
    /// <summary>
    /// Must not exceed the number of Semitones, which are looked up by the count of a tile that
    /// appears.
    /// </summary>
    private const int Places = 8;

    /// <summary>The pops of the tiles climb a major scale.</summary>
    private static readonly int[] Semitones = [0, 2, 4, 5, 7, 9, 11, 12];

    public static void Build(Scene scene)
    {
        var screen = new HubScreen(scene);
        var stage = screen.Stage;
        screen.SlidesIn();
        scene.Add<TelemetryHomeEventCaller>();
        scene.SimpleLoadWindow();

        var places = stage.Cover("places");
        for (int place = 0; place < Places; place++)
        {
            // Eight places in rows of four make two rows. The boxes have no size and serve as
            // points, under the tag that GamesDbBehaviourScript defines.
            var position = places.Box($"position {place + 1}", Spot.InGrid(place, Places, 4, 290, 242, y: -2), 0, 0);
            (position.Tag, position.Scale) = (GamesDbBehaviourScript.PositionTag, 0.96f);
            // The bobbing time grows from 3 for the first cloud to 4.4 for the eighth, so the
            // clouds drift out of step.
            position.Add<RestingCloud>().cloud = position.Image("home/resting-cloud").Node.Bobbing(5, 3 + place * 0.2f);
        }

        var pluvo = stage.Host((-300, 300), 84);
        pluvo.Rains = false;
        stage.Title("Vamos brincar!", (70, 304), 72, width: 580);
        screen.Leaves<SceneLoaderHomeTween>(ProfileButton(stage), HubScenes.Profile);
        screen.ParentsButton(stage, Anchor.TopRight.By(-68, -60));

        screen.Leaves<SceneLoaderHomeTween>(stage.Button(Icon.Search, (-250, -302)), HubScenes.Tags);
        screen.Leaves<SceneLoaderHomeTweenToFav>(stage.Button(Icon.Heart, (250, -302)).Named("favourites"), HubScenes.Favorites);
        var shuffle = stage.TextButton("Mais jogos", (0, -302), icon: Icon.Shuffle, width: 330).Named("shuffle");
        shuffle.Feedback.Sound = "sfx/shuffle";
        shuffle.Face!.Node.Add<ColorBackground>();

        // The button has to exist before the grid, which stores its node; the click is wired
        // after, when there is a grid to send it to.
        var grid = Grid(scene, shuffle);
        shuffle.Clicked += shuffle.Node.Add<RandomBtnMesseger>(added => added.Controller = grid.Node).OnClick;
        shuffle.Clicked += () => pluvo.Play(Pose.Cheer);
    }

    private static GamesDbBehaviourScript Grid(Scene scene, Button shuffle)
    {
        var grid = scene.Add<GamesDbBehaviourScript>();
        (grid.game, grid.sponsor) = (TileTemplates.Game(), TileTemplates.Sponsor());
        grid.search = TileTemplates.Tag(amongGames: true);
        grid.moreGames = shuffle.Node;
        grid.sponsorAppearPercentage = 70; // Sponsored games have no tile of their own here, so their door is open often.
        grid.searchAppearPercentage = 40;

        // Growth aims at 1.16 and shrinking at 1, so a tile overshoots and settles at its full
        // size. The names ending in Destroy set the separate, shorter timings for clearing old
        // tiles.
        grid.sizeToReascaleGrowth = 1.16f;
        grid.timeOfAnimationGrowth = 0.3f;
        grid.waitTimeInterAnimations = 0.04f;
        grid.sizeToReascaleShrink = 1;
        grid.timeOfAnimationShrink = 0.45f;
        grid.waitTimeToNextGame = 0.03f;
        grid.delayOfAnimationShrink = 0.12f;
        (grid.timeOfAnimationGrowthDestroy, grid.waitTimeInterAnimationsDestroy) = (0.12f, 0.03f);
        (grid.timeOfAnimationShrinkDestroy, grid.waitTimetNextAnimationDestroy) = (0.35f, 0.015f);
        (grid.delayOfAnimationShrinkDestroy, grid.timeInterDestroyAndNewButtons) = (0.05f, 0.22f);
        // The count runs from 0 to 7, and a higher one would fall outside Semitones. Count 0 plays
        // at 0.8 of the normal pitch, and count 7, twelve semitones up, at 2 * 0.8 = 1.6.
        grid.TileAppeared += count => Audio.Play("sfx/pop", volume: 0.45f, pitch: MathF.Pow(2, Semitones[count] / 12f) * 0.8f);
        return grid;
    }

    private static Button ProfileButton(Node stage)
    {
        var button = stage.Box("profile", Anchor.TopLeft.By(68, -60), 104, 104).AsButton();
        // The picture lies on the face, so it moves with the button's feedback. PlayerHasBehaviour
        // gets the picture's node, not the button's.
        var avatar = button.Feedback.Face.Node.AwaitsPicture();
        button.Node.Add<PlayerHasBehaviour>().btnPerfil = avatar.Node;
        return button;
    }
}
