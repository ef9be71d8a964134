/*
 * Builds in code the three configurations that GameController chooses from by name. Each maker
 * describes its special piece, passes it to Board for a MatchManager template, sets the swap rules
 * on the result and hands it to Rules, which adds the Configuration to the scene. The templates
 * are patterns: the one chosen is copied when a game begins. BuildPiece and the sorting orders
 * give pieces their parts and their layers.
 */
namespace PluvoGames.Games.Match3;

/// <summary>The three characters' boards and tuning, and the templates that boards are made of.</summary>
internal static class Boards
{
    /// <summary>
    /// Higher orders draw over lower ones: the crate's frame lies at the bottom, and the dragged
    /// ghost and the juice drops on top.
    /// </summary>
    public const int FrameOrder = 1;
    public const int TileOrder = 2;
    public const int HighlightOrder = 3;
    public const int PieceOrder = 4;
    public const int GlowOrder = 5;
    public const int GhostOrder = 6;

    /// <summary>
    /// MainScene adds the caterpillar to these and names picture files after them.
    /// </summary>
    public static readonly PieceType[] Fruits =
        [PieceType.Blue, PieceType.Green, PieceType.Pink, PieceType.Purple, PieceType.Red, PieceType.Yellow];

    /// <summary>
    /// The touch area of one piece, a little taller than wide.
    /// </summary>
    private static readonly Vector2 Cell = new(1.1f, 1.16f);

    public static void BuildPiece(Node piece)
    {
        piece.Add<SpriteView>().SortingOrder = PieceOrder;
        piece.Add<HitBox>().Size = Cell;
        piece.Add<ExtraSprite>();
        // The glow is a child with its own view, so it can fade over the fruit without changing
        // it. Alpha 0 keeps it unseen at first.
        var glow = piece.Child("glow").Add<SpriteView>();
        (glow.SortingOrder, glow.Alpha) = (GlowOrder, 0);
        glow.Node.Add<WhitePieceGlow>().whiteSpriteRenderer = glow;
    }

    /// <summary>
    /// The first one matters: it is GameController's fallback, and its board is the default
    /// manager.
    /// </summary>
    public static List<Configuration> Configurations(Scene scene) => [Capybara(scene), Toucan(scene), Tamarin(scene)];

    /// <summary>The gentlest: four fruits, and any swipe stays. Oranges burst all that is around them.</summary>
    private static Configuration Capybara(Scene scene)
    {
        var power = new MatchPieceSpecialType { specialEffects = [SpecialPieceEffects.DestroySurroundings] };
        var board = Board(columns: 6, power, PieceType.Green, PieceType.Purple, PieceType.Red, PieceType.Yellow);
        return Rules(scene, Stallholder.All[0], board, silverAt: 300, goldAt: 1000, diamondAt: 2200);
    }

    /// <summary>A swipe must make a run. Pineapples sweep their rows and columns.</summary>
    private static Configuration Toucan(Scene scene)
    {
        var power = new MatchPieceSpecialType { specialEffects = [SpecialPieceEffects.DestroyRowCollumn] };
        // With the four flags on, the row and the column both go, whether the run lies across or
        // down.
        power.horizontalRow = power.horizontalCollumn = power.verticalRow = power.verticalCollumn = true;
        var board = Board(columns: 7, power, PieceType.Blue, PieceType.Green, PieceType.Pink, PieceType.Yellow);
        board.swapBack = true;
        return Rules(scene, Stallholder.All[1], board, silverAt: 400, goldAt: 1600, diamondAt: 3400);
    }

    /// <summary>All six fruits, dragged anywhere, with diagonals. Cashews take every banana and every caterpillar.</summary>
    private static Configuration Tamarin(Scene scene)
    {
        var power = new MatchPieceSpecialType
        {
            specialEffects = [SpecialPieceEffects.DestroyPiecesByType],
            pieceTypeDestroyedOnMatch = [PieceType.Yellow, PieceType.Enemy],
        };
        var board = Board(columns: 7, power, Fruits);
        // Set on the finished board, since Board fills in what the three characters share and
        // leaves the swap rules at their defaults.
        board.dragMode = board.diagonalMatches = true;
        return Rules(scene, Stallholder.All[2], board, silverAt: 400, goldAt: 1300, diamondAt: 2800);
    }

    /// <summary>
    /// Also completes the power it is given with a name and a score, so each board needs a power of
    /// its own.
    /// </summary>
    private static MatchManager Board(int columns, MatchPieceSpecialType power, params PieceType[] fruits)
    {
        var board = Node.Template("board").Add<MatchManager>();
        board.rows = 6;
        board.columns = columns;
        board.dragThreshold = 0.6f;
        board.pieceTypes = [.. fruits.Select(fruit => new MatchPieceType { name = fruit, scoreOnIndividualMatch = 5 })];
        // A caterpillar is worth six times a fruit's 5 points and gives a second back.
        board.enemyPieces = [new() { name = PieceType.Enemy, scoreOnIndividualMatch = 30, timeOnIndividualMatch = 1 }];
        (power.name, power.scoreOnIndividualMatch) = (PieceType.Special, 10);
        // Its name is Special by now, the kind under which MainScene registers the special
        // pictures.
        board.specialPieceTypes = [power];
        // Only a special run clears caterpillars, so they must come much more slowly.
        (board.specialPieceProbability, board.enemyPieceProbability) = (16, 4);

        // The tile and the highlight are templates too, with their layers set here.
        board.gridPrefab = Node.Template("tile");
        board.gridPrefab.Add<SpriteView>().SortingOrder = TileOrder;
        board.visualEffectPiece = Node.Template("highlight").Add<VisualEffect>();
        board.visualEffectPiece.Node.Add<SpriteView>().SortingOrder = HighlightOrder;
        return board;
    }

    /// <summary>
    /// Each medal field takes the score at which the next medal begins: for the capybara, bronze
    /// gets 300, silver 1000 and gold 2200.
    /// </summary>
    private static Configuration Rules(Scene scene, Stallholder who, MatchManager board, int silverAt, int goldAt, int diamondAt)
    {
        // The name must match the one in the player's choice, or GameController falls back to the
        // first configuration.
        var rules = scene.Add<Configuration>(who.ConfigName);
        (rules.configName, rules.manager) = (who.ConfigName, board);
        rules.scoreMatch3 = 10;
        rules.scoreMatch4 = 20;
        rules.scoreMatch5 = 40;
        // A run gives back less time than its cascade takes, so that every game ends.
        rules.totalTime = 75;
        rules.normalMatchExtraTime = 0.2f;
        rules.specialMatchExtraTime = 1;
        rules.baseEnemyHp = 12;
        rules.baseEnemyDamage = 1;
        rules.specialEnemyDamage = 3;
        rules.enemyDefeatRewardPoints = 50;
        rules.bonusValue = 2;
        rules.baseBonusTime = 8;
        rules.bossDefeatGiveTime = true;
        rules.bossDefeatTime = 1;
        (rules.bronze, rules.silver, rules.gold) = (silverAt, goldAt, diamondAt);
        return rules;
    }
}
