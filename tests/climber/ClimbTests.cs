/*
 * Checks the rules of the climb inside the running game: the level chart, coin patterns, lives,
 * the shield, the pillar, pausing and magic, and how hard the first level is. Each test opens its
 * own app through Visit, takes the live StageController and sets points, lives or hazards on it
 * directly, then lets time pass and reads the state back. Where she must really climb, a Climber
 * plays her.
 */
namespace qz012kelmo.Tests;

public sealed class ClimbTests
{
    [Theory]
    [InlineData(1, 10, 1, 0, 2)]
    [InlineData(2, 20, 2, 2, 4)]
    [InlineData(7, 120, 1, 1, 3)]
    [InlineData(8, 132, 2, 5, 1)]
    [InlineData(9, 144, 1, 1, 1)]
    public void The_chart_alternates_for_ever(int level, int xp, int lanes, int theme, int nextTheme)
    {
        using var app = Visit.Open(ClimberModule.Game);
        // LevelChart is given only a key, so the level has to stand on the stage before it is
        // asked.
        app.Find<StageController>().level = level;
        string[] keys = ["xp", "lanes", "themeL", "nextThemeL", "other"];
        // From level 7 to 9 the xp grows by 12 a level (120, 132, 144) while the lanes go 1, 2, 1;
        // a key that the chart lacks gives 0.
        Assert.Equal([xp, lanes, theme, nextTheme, 0], keys.Select(key => (int)app.Find<LevelDesign>().LevelChart(key)));
    }

    [Fact]
    public void A_bands_last_pattern_comes_only_when_forced()
    {
        using var app = Visit.Open(ClimberModule.Game);
        var design = app.Find<LevelDesign>();
        int Coins(int level) => design.NewObjectPattern(level).Cast<int>().Count(cell => cell == (int)Cell.Coin);

        Assert.DoesNotContain(10, Enumerable.Range(0, 200).Select(_ => Coins(7)));
        design.patternToSpawn = 10;
        // The tuple is evaluated from left to right, so level 7 is asked first after the forcing
        // and gives ten coins; levels 1 and 0 give none.
        Assert.Equal((10, 0, 0), (Coins(7), Coins(1), Coins(0)));
    }

    [Fact]
    public void Two_hazards_at_once_cost_one_life()
    {
        using var app = Visit.Open(ClimberModule.Game);
        var stage = app.Find<StageController>();
        (stage.extraLife, stage.player!.justSpanwed) = (true, false);
        // Both copies land on her before a frame runs, so she meets them together; handled one by
        // one, the first would take the extra life and the second the game.
        DropHazard(stage);
        DropHazard(stage);
        app.Step(3);
        Assert.False(stage.gameLost || stage.extraLife);
        Assert.Single(Node.FindAll<Player>());
    }

    [Fact]
    public void The_shield_stops_hazards_and_a_checkpoint_ends_it_and_counts_once()
    {
        using var app = Visit.NewApp(devKeys: true).OpenScene(ClimberModule.HeroSelection, ClimberModule.BaseName);
        var climber = app.Choose(HeroClass.Defense);
        var stage = climber.Stage;
        stage.AddPoints(10);
        stage.AddPoints(10);
        climber.Until(() => stage.wallControl.checkpoint is { Y: < 8 });

        var heroine = stage.player!;
        app.Key(Key.F2).Key(Key.Space);
        var hazard = DropHazard(stage);
        app.WaitUntil(() => !hazard.IsAlive).WaitUntil(() => heroine.Figure.Tint != Colour.White);
        // Called directly, so that the shield's end comes from the checkpoint and not from its
        // time running out.
        heroine.ReachCheckPoint(stage.wallControl.checkpoint!);
        Assert.Equal((Colour.White, false), (heroine.Figure.Tint, heroine.defPowerOn));

        app.WaitUntil(() => stage.level == 3);
        stage.extraLife = true;
        app.Key(Key.F6).Wait(8);
        Assert.Equal((1, 3), (stage.cpTotal, stage.level));
        // Read from the stage again, since an extra life can put another heroine in the place of
        // the one held above.
        Assert.Equal(Tags.Wall, stage.player!.Node.Parent!.Tag);
    }

    [Fact]
    public void Round_the_pillar_she_faces_away_from_it()
    {
        using var app = Visit.Open(ClimberModule.Game);
        var climber = new Climber(app) { UsesPowers = false };
        climber.Stage.AddPoints(10);
        var heroine = climber.Stage.player!;
        climber.Until(() => heroine.byPillar && heroine.Node.Y < 0);

        var other = Side.Opposite(heroine.aimDir);
        app.Tap(other).Wait(0.5f);
        Assert.Equal((other, Side.Sign(other)), (heroine.aimDir, Math.Sign(heroine.Node.X)));
        Assert.Equal(Side.Sign(other), Math.Sign(heroine.Node.Right.X));
    }

    [Fact]
    public void A_pause_holds_swinging_hazards_and_magic_turns_them_into_coins()
    {
        using var app = Visit.Open(ClimberModule.Game);
        var stage = app.Find<StageController>();
        stage.SpawnObject(Cell.SidewaysHazard, 0, 0, 0, section: 0);
        var wasp = app.Tap("pause").Step().Find<HazSine>().Node;
        var place = wasp.XY;
        app.Wait(0.5f);
        Assert.Equal(place, wasp.XY);

        // Coins and hazards are counted together, as each hazard should become exactly one coin: 2
        // hazards and 3 coins must end as 5 coins.
        int things = Node.FindAllTagged(Tags.Hazard).Count + Node.FindAllTagged(Tags.Coin).Count;
        stage.player!.UsePower(HeroClass.Magic);
        app.Tap("play").Wait(1);
        Assert.Equal((0, things), (Node.FindAllTagged(Tags.Hazard).Count, Node.FindAllTagged(Tags.Coin).Count));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_slow_child_with_poor_aim_finishes_the_first_level_in_three_tries(int seed)
    {
        using var app = Visit.Open(ClimberModule.Game);
        var dice = new Random(seed);
        // Only the return or a failed assertion ends this loop. The dice are shared by all tries,
        // so a new try does not repeat the last one's errors.
        for (int tries = 1; ; tries++)
        {
            var child = new Climber(app) { Clumsiness = dice, UsesPowers = false };
            child.Until(() => child.Stage.level == 2 || child.Stage.gameLost);
            if (child.Stage.level == 2)
                return;

            // Reached only after a loss, so the third loss fails the test.
            Assert.True(tries < 3, "The first level is too hard.");
            app.GiveUp().Tap("replay").Wait(1);
        }
    }

    private static Node DropHazard(StageController stage) => stage.hazStatic.Copy(at: stage.player!.Node.Position);
}
