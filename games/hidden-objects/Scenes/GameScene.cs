/*
 * Builds the search scene in code and wires it. Build adds the controllers and sets the game's
 * numbers, then lays out the picture, the tap targets, the tray with its two rows, the corner
 * buttons and the windows. Taps on the picture go to game.WrongPlaceClicked, and taps on a target
 * to its own TargetClicked. The order matters: handlers need game and flow to exist, and the
 * targets, tray and windows must lie over the picture.
 */
namespace PluvoGames.Games.QZ031;

/// <summary>The search: a level's picture over the whole screen, and a tray along its foot.</summary>
internal static class GameScene
{
    private const float LevelSeconds = 90;

    /// <summary>They must last through all five levels, and a second tap on a thing just found costs one.</summary>
    private const int Chances = 6;

    /// <summary>Well over the size of a hidden thing, for small fingers.</summary>
    private const float TargetSize = 116;

    public static void Build(Scene scene)
    {
        var canvas = scene.Hud;
        var flow = scene.Add<SceneController>();
        var game = scene.Add<GameController>();
        game.totalTime = LevelSeconds;
        game.timer = 1.2f;
        game.scoreAddPerPoint = 100;
        game.scoreLosedPerError = 25;
        game.assetLoader = Loader(scene);
        var visual = scene.Add<VisualController>();
        var hud = visual.hud = scene.Add<Hud>();
        var show = scene.Add<SearchShow>();

        hud.playableImage = canvas.Picture("bg-level-00", (0, 0)).Named("playfield");
        // The picture itself is the button for a miss, so whatever should not cost a chance must
        // take presses above it.
        hud.playableImage.Node.Add<Button>().Clicked += game.WrongPlaceClicked;
        show.residents = Residents.Build(canvas);
        (show.game, show.marks) = (game, canvas.Cover("marks"));
        var targets = canvas.Cover("targets");
        var effect = Templates.FindEffect();
        // ItemDraw gives a level at most this many things, so one pool of targets serves all
        // levels; each starts inactive.
        for (int i = 0; i < ItemDraw.Most; i++)
            game.targetsList.Add(Spot(targets, effect));

        hud.hudImage = canvas.Picture("hud-level-00", (0, -286)).Named("tray");
        // Without this a tap on the tray would fall through to the picture and count as a miss.
        hud.hudImage.TakesPresses = true;
        ChanceRow(hud, canvas);
        hud.characterHolder = show.tray = ItemRow(canvas);
        show.detective = canvas.Detective(122, new(-572, -354));
        canvas.Title("Cadê?", (-372, -296), size: 54, width: 190).Node.Swaying(3);

        // The flags are read at the moment of the tap, so the house asks first only while the
        // level is neither cleared nor lost.
        Frame.Corners(scene, flow, () => !game.levelClear && !game.gameOver);
        canvas.Button(Icon.Pause, Anchor.TopRight, game.TooglePause);
        canvas.Button(Icon.Help, Anchor.TopRight, game.ToogleTutorial);
        show.levelText = Readout(canvas.Counter(Assets.Sprite("map"), Anchor.TopLeft, "1/5", width: 190));
        visual.textTime = show.clockText = Readout(canvas.Counter(Icon.Clock, Anchor.TopCentre, width: 240));
        visual.ConvertTimeToText(LevelSeconds);
        new GameWindows(canvas, game, flow).Build(visual);
    }

    /// <summary>A tap on a counter is not a miss.</summary>
    private static Label Readout(Counter counter)
    {
        counter.Node.Add<Image>().TakesPresses = true;
        return counter.Text;
    }

    private static AssetsLoaderController Loader(Scene scene)
    {
        var loader = scene.Add<AssetsLoaderController>();
        var root = loader.Node;
        (loader.backgroundsParent, loader.hudsParent) = (root.Child("backgrounds"), root.Child("huds"));
        (loader.itensParent, loader.chanceBoxParent) = (root.Child("items"), root.Child("chance boxes"));
        (loader.chanceOnParent, loader.chanceOffParent) = (root.Child("used chances"), root.Child("free chances"));
        loader.holderTemplate = Templates.Holder();
        return loader;
    }

    private static Target Spot(Node parent, Node effect)
    {
        var target = parent.Element("target", 0, 0, TargetSize, TargetSize).Add<Target>();
        // The target has no picture of its own; this Image is there to catch the tap, so that it
        // reaches the Button and not the picture beneath.
        target.Node.Add<Image>().TakesPresses = true;
        target.Node.Add<Button>().Clicked += target.TargetClicked;
        (target.effect, target.Node.Active) = (effect, false);
        return target;
    }

    private static CharacterHolder ItemRow(Node canvas)
    {
        var row = canvas.Box("things to find", (0, -292), 0, 0).Add<CharacterHolder>();
        (row.timeAnimationOn, row.timeAnimationOff) = (0.8f, 0.15f);
        for (int i = 0; i < ItemDraw.Most; i++)
        {
            // With four slots 134 apart, x runs -201, -67, 67, 201, centred on the row; the 1.5 is
            // half of Most - 1 and must change with it.
            var slot = row.Node.Picture("plate", (134 * (i - 1.5f), 0)).Node.Add<Character>();
            slot.characterImage = slot.Node.Box("thing", (0, 3), 98, 98).Add<Image>();
            slot.checkbox = slot.Node.Picture(Icon.Check.Badge, (36, -32), size: 62);
            slot.checkbox.Node.Scale = 0;
            row.listCharacters.Add(slot);
        }

        return row;
    }

    private static void ChanceRow(Hud hud, Node canvas)
    {
        hud.chanceBoxImage = canvas.Picture("chances-box-level-00", (458, -296));
        var row = hud.checkboxHolder = hud.chanceBoxImage.Node.Add<HudCheckboxHolder>();
        (row.timeAnimationOn, row.timeAnimationOff) = (0.7f, 0.15f);
        (hud.chancesOffImages, hud.chancesOnImages) = (new Image[Chances], new Image[Chances]);
        // With six chances the factor runs from 2.5 down to -2.5, so x goes 125, 75, 25, -25, -75,
        // -125. The marks join listCheckbox in this same order, which is the order LogHit uses.
        for (int i = 0; i < Chances; i++)
        {
            // They are used from the right, so that those left read as a row of lives.
            hud.chancesOffImages[i] = row.Node.Picture("chance-off-level-00", (50 * ((Chances - 1) / 2f - i), 0));
            // The used picture is a child of the free one, so it covers it as it grows from zero.
            var used = hud.chancesOnImages[i] = hud.chancesOffImages[i].Node.Picture("chance-on-level-00", (0, 0));
            used.Node.Scale = 0;
            row.listCheckbox.Add(used.Node.Add<HudCheckbox>(mark => mark.checkbox = used));
        }
    }
}
