namespace qz012kelmo.Tests;

/// <summary>
/// A young child at the climb, by pointer alone. She dawdles, looks only at the lowest coin above her that no storm
/// cloud stands before, and lets go when the arrow seems to point at it, but late; a careless one also presses the
/// wrong side now and then, or lets go at any moment. An idle one touches nothing once the climb has begun.
/// </summary>
internal sealed record Child(string Name, float Reaction, float Lateness, float Mistakes, bool Idle = false)
{
    public static readonly Child Slow = new("slow", 1.5f, 0.3f, 0);
    public static readonly Child Careless = new("careless", 1, 0.3f, 0.3f);
    public static readonly Child Still = new("idle", 0, 0, 0, Idle: true);

    /// <summary>The level that the climb reached, its coins and its seconds, from the hub on that seed.</summary>
    public (int Level, int Score, int Seconds) Play(int seed, bool shots = false)
    {
        using var app = new TestApp(options => options with { Seed = seed }, new ClimberModule())
            .ExpectKept(nameof(qz012kelmoAnimationHolder)).LaunchFromHub(ClimberModule.BaseName);

        // The story's pages turn at a tap on the picture.
        app.Tap("play").WaitForScene(ClimberModule.Intro).TapAt(new(640, 420)).Wait(0.5f).TapAt(new(640, 420));
        var stage = app.WaitForScene(ClimberModule.HeroSelection).Choose(HeroClass.Speed).Stage;
        double start = app.Seconds;
        var dice = new Random(seed);
        while (!Idle && !stage.gameLost)
        {
            app.WaitUntil(() => stage.gameLost || stage.player is { aim: not null, onAir: false }, 120);
            if (stage.gameLost)
                break;
            app.Wait(Reaction * (0.6f + (float)dice.NextDouble() * 0.8f));
            if (stage.player is { aim: not null, onAir: false } heroine)
                Move(app, stage, heroine, dice);
            if (shots && stage.score == 4)
                app.Shot($"20-{Name}-climb");
        }

        app.WaitForScene(ClimberModule.GameOver, 200).Wait(1);
        if (shots)
            app.Shot($"21-{Name}-over");
        var reached = (stage.level, stage.score, (int)(app.Seconds - start));
        app.Leave();
        return reached;
    }

    private void Move(TestApp app, StageController stage, Player heroine, Random dice)
    {
        bool careless = dice.NextDouble() < Mistakes;
        bool blocked = false;
        float? angle = careless ? null : Wanted(stage, heroine, out blocked);
        var side = careless || blocked ? Side.Opposite(heroine.aimDir) : heroine.aimDir;
        app.PressAt(app.PointOf(app.Find(side)));
        if (angle is { } wanted && !blocked)
            app.TryWaitUntil(() => heroine.aim is null || Math.Abs(heroine.aimAngle - wanted) < 2, 3);
        else if (careless || blocked)
            app.Wait(0.1f + (float)dice.NextDouble());
        else
            app.TryWaitUntil(() => heroine.aim is null || IsClear(stage, heroine, heroine.aimAngle), 3);
        app.Wait(Lateness).Release().Step();
    }

    /// <summary>
    /// The angle at which the lowest coin above her seems to lie, within what the arrow can point at. A storm cloud
    /// in the way of every coin in sight makes her hop up her own wall instead.
    /// </summary>
    private static float? Wanted(StageController stage, Player heroine, out bool blocked)
    {
        var at = heroine.Node.XY;
        var things = stage.wallControl.childrenObjs;
        var hazards = things.FindAll(node => node.Tag == Tags.Hazard).ConvertAll(node => node.XY);
        var coins = things.Where(node => node.Tag == Tags.Coin && node.Y > at.Y + 0.3f && node.Y < at.Y + 7)
            .OrderBy(node => node.Y).Select(node => node.XY).ToList();
        blocked = coins.Count > 0;
        foreach (var coin in coins)
        {
            float angle = MathF.Atan2(coin.Y - at.Y, Math.Max(Math.Abs(coin.X - at.X), 0.1f)) * 180 / MathF.PI;
            angle = Math.Clamp(angle, heroine.aimMinAngle + 1, heroine.aimMaxAngle - 1);
            if (!hazards.Exists(hazard => Near(at, Heading(angle, Math.Sign(coin.X - at.X)), hazard)))
            {
                blocked = false;
                return angle;
            }
        }

        return null;
    }

    /// <summary>Whether no storm cloud lies in the way at that angle.</summary>
    private static bool IsClear(StageController stage, Player heroine, float angle)
    {
        var heading = Heading(angle, Side.Sign(heroine.aimDir));
        return !stage.wallControl.childrenObjs.Exists(node => node.Tag == Tags.Hazard && Near(heroine.Node.XY, heading, node.XY));
    }

    private static Vector2 Heading(float degrees, int side) => Maths.Direction(degrees) * new Vector2(side, 1);

    /// <summary>Whether the cloud lies close beside the way that she would fly, within the shaft's width.</summary>
    private static bool Near(Vector2 from, Vector2 heading, Vector2 hazard)
    {
        float along = Vector2.Dot(hazard - from, heading);
        return along > 0 && along < 9 && Vector2.Distance(from + heading * along, hazard) < 1;
    }
}
