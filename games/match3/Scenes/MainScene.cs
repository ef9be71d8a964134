/*
 * Assembles the playing scene and connects its parts. Two objects are passed along while it is
 * built: GameController gathers the rules, clock and badge, and StallShow gathers the scenery,
 * juice, multiplier and enemy. World objects such as the crate and street come first, then the
 * side columns on the HUD, and the windows last. Pictures placed here are opening ones, and
 * several are replaced once the character is known.
 */
namespace PluvoGames.Games.Match3;

/// <summary>The game: the board in its crate, between the clock and stallholder and the glass of juice.</summary>
internal static class MainScene
{
    /// <summary>The middle of each side column, in pixels from the middle of the screen.</summary>
    private const float Side = 503;

    /// <summary>
    /// The caterpillar comes last, after the six fruits; the glow colours in Street follow this
    /// order.
    /// </summary>
    private static readonly PieceType[] Kinds = [.. Boards.Fruits, PieceType.Enemy];

    public static void Build(Scene scene)
    {
        // The view is 8.4 world units high, and the positions in world units below depend on it.
        scene.Camera.HalfHeight = 4.2f;
        scene.Camera.Node.Add<CameraShake>().shakeMagnitude = 0.02f;

        var game = scene.Add<GameController>();
        // Needed before GameWindows.Build, which copies it into two windows.
        game.sceneController = Frame.Game(scene);
        game.configurationList = Boards.Configurations(scene);
        game.defaultManager = game.configurationList[0].manager;
        // A template that FinishGame copies and fills in at the end.
        game.resultsHolder = Node.Template("results").Add<ResultsHolder>();
        game.spritesManager = DisplayPictures(scene);

        var show = scene.Add<StallShow>();
        game.colorManager = Street(scene, show);
        Crate(scene, show);
        Counters(scene.Hud, game);
        Glass(scene.Hud, show);
        GameWindows.Build(scene, game);
    }

    private static SpritesManager DisplayPictures(Scene scene)
    {
        // The lists hold one picture per stallholder, in the order of Stallholder.All, except the
        // badges, which go by medal.
        var sprites = scene.Add<SpritesManager>();
        (sprites.listBarSprites, sprites.listFillSprites) = (Stallholder.Pictures("glass"), Stallholder.Pictures("juice"));
        sprites.listPlayerBubbleSprites = Stallholder.Pictures("bubble");
        sprites.listPlayerPoseSprites = Stallholder.Pictures("pose");
        sprites.listBadgesSprites = Frame.Medals;
        return sprites;
    }

    private static ColorChangeManager Street(Scene scene, StallShow show)
    {
        // The sky takes its pattern through this unseen view: its SpriteChanged is what the panner
        // listens to.
        show.skyPattern = Unseen(scene, "sky pattern");
        // One order below the street canvas, so that the houses cover it.
        var sky = scene.Child("sky", 0, 2.9f).Add<SpriteView>();
        (sky.Fit, sky.Size, sky.SortingOrder) = (Fit.Tiled, new Vector2(15.6f, 3), Screens.BackdropOrder - 1);
        var panner = sky.Node.Add<TexturePannerManager>();
        (panner.spriteChanged, panner.speed) = (show.skyPattern.Node.Add<SpriteChanged>(), new Vector2(0.03f, 0));

        var behind = scene.Canvas("Street", CanvasMode.Camera, Screens.BackdropOrder);
        // Only what shows around the crate is drawn.
        show.street =
            [Part(FillDirection.Rightwards, 0.28f), Part(FillDirection.Leftwards, 0.28f), Part(FillDirection.Upwards, 0.1f)];
        show.stallholder = scene.Puppet(Animal.Capybara, 2.45f, new(-5.92f, -3.7f));

        var colours = scene.Add<ColorChangeManager>();
        (colours.mainCamera, colours.texturePannerReference) = (scene.Camera, panner);
        // The mat has the same position as the stallholder, so moving one means moving the other.
        colours.patterns = [scene.Sprite("mat", -5.92f, -3.7f, order: -1)];
        colours.colorsBackground = [.. Stallholder.All.Select(who => who.Sky)];
        colours.colorsPatterns = [.. Stallholder.All.Select(who => who.Pattern)];
        colours.bonusColorsPatterns = [.. Stallholder.All.Select(who => who.Bonus)];
        // Seven colours for the seven Kinds, from blue to the caterpillar.
        colours.pieceGlowColors =
            [Palette.Sky, Palette.Leaf, Palette.Pink, Palette.Violet, Palette.Coral, Palette.Sun, Colour.Hex(0x2fc7b0)];
        return colours;

        // Each part is the same 1280 by 580 picture, partly filled: 28% is about 358 pixels at
        // either side, and 10% is 58 along the bottom. The middle behind the crate is left
        // undrawn.
        Image Part(FillDirection from, float share) =>
            behind.Element("street", 0, -70, 1280, 580).Add<Image>(part => (part.FillDirection, part.Fill) = (from, share));
    }

    private static void Crate(Scene scene, StallShow show)
    {
        var grid = scene.Add<PlayableGrid>();
        (grid.boardPixels, grid.listGridSprites) = (0.42f, Stallholder.Pictures("crate"));
        grid.Node.Add<SpriteView>(frame => (frame.Fit, frame.SortingOrder) = (Fit.Sliced, Boards.FrameOrder));
        // Each tile picture waits in an unseen object, under the tag that MatchManager declares
        // for tiles.
        foreach (var tile in Assets.Frames("pieces/tile"))
            Unseen(scene, "tile", MatchManager.TileTag).Sprite = tile;

        var pieces = scene.Add<PiecesSpritesManager>();
        pieces.pieceDefault = Assets.Sprite("pieces/red");
        // The file name is the enum name in lower case: Enemy becomes pieces/enemy and
        // pieces/enemy-white. Renaming a PieceType therefore breaks its pictures.
        pieces.piecesCombination = [.. Kinds.Select(kind => Piece(kind, kind.ToString().ToLowerInvariant()))];
        // The special piece differs by character, so its picture goes by the stallholder's index.
        pieces.specialPieces = [.. Stallholder.All.Select(who => Piece(PieceType.Special, $"special{who.Index}"))];
        pieces.visualEffectPieces =
            Stallholder.Pictures("highlight").ConvertAll(ring => new PiecesCombination(PieceType.Special, ring));

        // Scale 0 hides the ghost until a piece is picked up; the tag is the one ExtraSprite
        // declares for its holder.
        var ghost = scene.Add<SpriteView>("ghost", ExtraSprite.HolderTag);
        (ghost.SortingOrder, ghost.Node.Scale) = (Boards.GhostOrder, 0);

        // With AutoPlay off, no drops fly until something starts the emitter.
        var juice = show.juice = scene.Add<ParticleEmitter>("juice");
        (juice.Sprites, juice.SortingOrder, juice.AutoPlay) = ([Assets.Sprite("ui/fx/drop")], Boards.GhostOrder, false);
        juice.Speed = (2, 4.5f);
        juice.Life = (0.4f, 0.6f);
        juice.Size = (0.5f, 0.9f);
        juice.Gravity = new Vector2(0, -11);
    }

    private static void Counters(Node hud, GameController game)
    {
        // GameController.OnStart puts the current ranking's badge in place of this first medal.
        game.badge = hud.Picture(Frame.Medals[0], (-Side + 62, 290), size: 116);
        game.badgeAnimation = game.badge.Node.Add<Springy>();
        // GameController writes the clock into this label and recolours it in each frame of play.
        game.textTime = hud.Counter(Icon.Clock, (-Side, 180), width: 244).Text;
        (game.normalColor, game.blinkColor) = (Palette.Ink, Colour.Hex(0xe02d3c));

        var score = hud.Counter(Icon.Star, (-Side, 90), width: 244).Node.Add<ScorePanel>();
        (score.normalColor, score.glowColor) = (Palette.Ink, Palette.Orange);
    }

    private static void Glass(Node hud, StallShow show)
    {
        var who = Stallholder.All[0];
        // The positions below count from the middle of this bar, not from the middle of the
        // screen.
        var bar = hud.Element("bonus bar", Side, -55).Add<BonusBar>();
        (bar.normalColor, bar.flashColor, bar.ringBonusGlowColor) = (Colour.White, Palette.Coral, Palette.Sun);

        var shine = bar.Node.Element("bonus");
        // Rays and multiplier are children of this node, so the one panel shows and hides both.
        bar.VFXToggle = shine.Add<WindowPanel>();
        shine.Rays((0, -225), size: 260);
        // The bar stands at 503, so -2 * 503 brings the text to -503, the left column, and 65
        // above -55 puts it at height 10, below the score.
        show.multiplier = shine.Title("", (-2 * Side, 65), size: 50, Colour.White, width: 250);
        show.multiplier.Node.Add<BonusScoreText>(text => (text.normalColor, text.glowColor) = (Colour.White, Palette.Sun));

        // The order of adding is the layering: white glass, juice, then the empty glass in front.
        bar.whiteBar = bar.Node.Picture("glass-white", (0, 0));
        bar.fillBar = bar.Node.Picture(who.Picture("juice"), (0, 0));
        (bar.fillBar.FillDirection, bar.fillBar.Fill) = (FillDirection.Upwards, 0);
        bar.emptyBar = bar.Node.Picture(who.Picture("glass"), (0, 0));
        // The ring is 148 wide and the bubble 118, which leaves a rim of 15 pixels around the
        // portrait.
        bar.playerBonusRing = bar.Node.Picture("ring", (0, -225), size: 148);
        bar.playerBonusBubble = bar.Node.Picture("ring", (0, -225), size: 118);
        bar.playerBubble = bar.Node.Picture(who.Picture("bubble"), (0, -225), size: 118);
        show.enemy = bar.Node.Element("enemy", 0, 222);
        bar.bubbleEnemy = show.enemy.Picture("enemy-bubble", (0, 0));
        bar.bubbleEnemy.Node.Swaying(6);
    }

    /// <summary>
    /// Needs two files for each picture: the piece and its "-white" twin for the glow.
    /// </summary>
    private static PiecesCombination Piece(PieceType kind, string picture) =>
        new(kind, Assets.Sprite($"pieces/{picture}"), Assets.Sprite($"pieces/{picture}-white"));

    /// <summary>An object that only holds a picture for others to take.</summary>
    private static SpriteView Unseen(Scene scene, string name, string tag = "")
    {
        var view = scene.Add<SpriteView>(name, tag);
        // A disabled view is not drawn, but its sprite can still be read.
        view.Enabled = false;
        return view;
    }
}
