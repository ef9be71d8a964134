/*
 * Decides, once per wait of spaw_time, what to copy into the course at this node's own x. OnStart
 * takes the level and the runner from qz006Level_check and finds the canvas, which sort_object
 * needs to know the lives left. OnFrame then alternates between a decision and a wait. In a
 * decision, sort_object picks the sort of thing, a spaw method picks the template and the height,
 * and Place makes the copy.
 */
namespace qz006rustq;

/// <summary>Travels ahead of the runner and lays out, at a steady pace, what it will meet.</summary>
public sealed class Spaw_vector : Component
{
    public const string Tag = "SpawVector";
    public const float LowObstacle = -1;
    public const float HighObstacle = 2.2f;

    private const float HighestPrize = 3;
    private const int CoinOdds = 15;
    /// <summary>
    /// The decision that places a coin already takes one off the count: after a coin on decision
    /// 10, decisions 11 to 13 cannot give another and 14 can.
    /// </summary>
    private const int DecisionsBetweenCoins = 4;
    /// <summary>
    /// Counted down once per decision, so in level 1 the ninth is the first that can give a coin,
    /// and only if ok_tutorial is set by then.
    /// </summary>
    private const int DecisionsBeforeFirstCoin = 8;

    /// <summary>For each level, the last draw out of 100 that gives a prize, a speed pick-up and a spring.</summary>
    private static readonly (int Prize, int Speed, int Spring)[] Bands =
        [(70, 85, 85), (60, 75, 82), (55, 70, 77), (55, 70, 77), (55, 70, 77), (50, 65, 72)];

    /// <summary>For each level, how many kinds of obstacle it has. The newest is twice as likely as each other.</summary>
    private static readonly int[] ObstacleKinds = [1, 2, 3, 3, 4, 5];

    /// <summary>The spring and the pillow.</summary>
    public Node bounce_1 = null!, bounce_2 = null!;
    public Node life = null!;

    /// <summary>The coin and the note.</summary>
    public Node power_up = null!, pointer = null!;

    /// <summary>One for each runner.</summary>
    public Node speed_up_1 = null!, speed_up_2 = null!, speed_up_3 = null!;
    public Node obstacle_1 = null!, obstacle_2 = null!, obstacle_3 = null!, obstacle_4 = null!, obstacle_5 = null!;

    /// <summary>Seconds between two placements.</summary>
    public float spaw_time;

    /// <summary>Until this is set, only notes are placed.</summary>
    public bool ok_tutorial = true;
    /// <summary>
    /// Stops placement altogether, while an unset ok_tutorial only narrows it to notes.
    /// </summary>
    public bool tutorial;
    public bool game_over;

    private Node canvas = null!;
    private int level;
    private int player;
    private float time;
    private int count_coin;
    private bool spaw, pause, start;

    public float final_position { get; private set; }

    private Canvas_controller Hud => canvas.Get<Canvas_controller>();

    public void start_game() => start = true;

    /// <summary>
    /// Flips the state, so a pause lasts until a second call.
    /// </summary>
    public void pause_game() => pause = !pause;

    public void startTutorial() => tutorial = true;

    public void endTutorial() => tutorial = false;

    public void finish_tutorial() => ok_tutorial = true;

    public void gameOver() => game_over = true;

    /// <summary>
    /// A level without a limit leaves the previous value in place.
    /// </summary>
    public void set_final_position(int lv) => final_position = Levels.SpawnLimit(lv) ?? final_position;

    public void sort_object(int level)
    {
        // The more lives are lost, the fewer numbers compete with 29: one lost life draws from 2
        // to 29, a chance of 1 in 28; four draw from 8 to 29, 1 in 22.
        int lost = Canvas_controller.MostLives - Hud.life;
        if (!ok_tutorial)
            spaw_pointer_power();
        else if (lost > 0 && Rng.Range(lost * 2, 30) == 29)
            spaw_life();
        else if (Levels.Exists(level))
            PlaceByBand(level, Rng.Range(0, 100));
    }

    public void spaw_pointer_power()
    {
        // Drawn once, because the warning must show at the height where the coin is placed.
        float height = PrizeHeight();
        bool isCoin = Rng.Range(0, CoinOdds) == 0 && count_coin == 0 && ok_tutorial;
        Place(isCoin ? power_up : pointer, height);
        if (!isCoin)
            return;
        Hud.coin_alert(height);
        count_coin = DecisionsBetweenCoins;
    }

    public void spaw_life() => Place(life, PrizeHeight());

    public void spaw_speed() =>
        Place(player switch { 1 => speed_up_1, 2 => speed_up_2, 3 => speed_up_3, _ => null }, PrizeHeight());

    public void spaw_obstacle(int level)
    {
        float height = Rng.Range(0, 2) == 0 ? HighObstacle : LowObstacle;
        if (!Levels.Exists(level))
            return;
        int kinds = ObstacleKinds[level - 1];
        // The draw has one value too many, and the surplus falls to the newest kind: with 3 kinds,
        // 0 to 3 is drawn and both 2 and 3 give obstacle_3.
        int kind = kinds == 1 ? 0 : Math.Min(Rng.Range(0, kinds + 1), kinds - 1);
        ReadOnlySpan<Node> obstacles = [obstacle_1, obstacle_2, obstacle_3, obstacle_4, obstacle_5];
        Place(obstacles[kind], height);
    }

    public void spaw_bounce()
    {
        // Level 1 gets nothing here, in keeping with its empty spring band.
        var kind = level switch
        {
            2 => bounce_1,
            3 or 4 => bounce_2,
            5 or 6 => Rng.Range(0, 2) == 0 ? bounce_1 : bounce_2,
            _ => null,
        };
        // Both kinds stand at the height of the bounce_1 template.
        Place(kind, bounce_1.Y);
    }

    protected override void OnStart()
    {
        (level, player) = (qz006Level_check.instance.get_level(), qz006Level_check.instance.get_player());
        canvas = Node.FindTagged(Canvas_controller.Tag)!;
        if (level == 1)
            (count_coin, ok_tutorial) = (DecisionsBeforeFirstCoin, false);
        set_final_position(level);
    }

    protected override void OnFrame()
    {
        // The wait is not counted while stopped either, so a pause does not shorten the gap
        // between two placements.
        if (!start || pause || game_over || tutorial || Node.X >= final_position)
            return;
        if (spaw)
        {
            time += Time.Delta;
            if (time > spaw_time)
                (spaw, time) = (false, 0);
            return;
        }

        // The count goes down after the decision, so a coin placed just now is included in it.
        sort_object(level);
        (spaw, count_coin) = (true, Math.Max(0, count_coin - 1));
    }

    private static float PrizeHeight() => Rng.Range(Player.GroundHeight, HighestPrize);

    private void PlaceByBand(int level, int draw)
    {
        var bands = Bands[level - 1];
        // The bounds are inclusive. In level 1, draws 0 to 70 give a prize, 71 to 85 a speed
        // pick-up and 86 to 99 an obstacle.
        if (draw <= bands.Prize)
            spaw_pointer_power();
        else if (draw <= bands.Speed)
            spaw_speed();
        else if (draw <= bands.Spring)
            spaw_bounce();
        else
            spaw_obstacle(level);
    }

    /// <summary>
    /// A null template, from a runner or level that has none, places nothing.
    /// </summary>
    private void Place(Node? template, float height) => template?.Copy(at: Node.Position.WithY(height));
}
