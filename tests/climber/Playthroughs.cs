/*
 * Plays whole visits from the hub, as a player would, taking pictures on the way. A Climber does
 * the climbing in the first three tests and a Child in the last; standing still until the wave
 * comes is how a climb is lost on purpose. The steps of a test build on one another, since scores,
 * records and settings carry over from scene to scene, so their order matters.
 */
namespace qz012kelmo.Tests;

public sealed class Playthroughs
{
    [Fact]
    public void From_the_hub_past_level_nine_to_an_extra_life_and_the_boards()
    {
        using var app = Visit.NewApp().LaunchFromHub(ClimberModule.BaseName).Wait(1).Shot("01-open");
        app.Tap("play").WaitForScene(ClimberModule.Intro).Tap("next").Wait(0.5f).Shot("02-intro").TapAt(new(640, 420));
        app.WaitForScene(ClimberModule.HeroSelection).Tap("magic").Wait(0.6f).Shot("03-selection").Tap("play");
        app.WaitForScene(ClimberModule.Tutorial).Wait(0.5f).Shot("04-tutorial").Tap("next");
        app.Tap("next").Tap("next").WaitForScene(ClimberModule.Game);

        var climber = new Climber(app);
        var stage = climber.Stage;
        climber.Until(() => stage.score == 4).Shot("06-one-lane");
        climber.Until(() => stage.player!.onCheckPoint).Wait(1).Shot("08-checkpoint");
        climber.Until(() => stage.level == 6 && stage.player!.byPillar && stage.score > 78).Wait(0.2f).Shot("07-two-lanes");
        climber.Until(() => stage.level >= 7 && Node.FindAllTagged(Tags.Hazard).Exists(IsCactusInView)).Shot("07-wall-hazard");
        // Ten levels take longer than the usual 240 seconds allow.
        climber.Until(() => stage.level == 11, 900);
        // A flag stands at every second level here, so level 11 means five of them.
        Assert.Equal((5, true), (stage.cpTotal, stage.extraLife));
        Assert.True(climber.PowersUsed > 0);

        var first = stage.player;
        // Nobody presses anything, so the wave catches her and the extra life brings a new Player
        // object. The climber can go on with it, because it asks the stage for the heroine at each
        // move.
        app.WaitUntil(() => stage.player != first, 60);
        int score = stage.score;
        climber.Until(() => stage.score > score);
        app.GiveUp().Shot("12-game-over");

        app.Tap("heroines").WaitForScene(ClimberModule.HeroSelection).Tap("trophy").Wait(0.6f).Shot("13-records");
        foreach (var heroClass in HeroClass.All)
        {
            app.Tap($"board-{heroClass}").WaitUntil(() => app.Find<Leaderboard>().showingLeaderboard).Step(3);
            // Only magic has climbed, so her board shows the final score and each other one 0.
            Assert.Equal(heroClass == HeroClass.Magic ? $"{stage.score}" : "0", app.Find<PlayerInfo>().scoreTxt.Text);
            app.Tap("back");
        }

        // The next visit finds the record at the backend.
        app.Tap("close").Leave().LaunchFromHub(ClimberModule.BaseName).ToSelection();
        // The stage object still holds its last score after its scene is left, which gives the
        // record something to be compared with. The record may take a while to arrive, hence the
        // wait.
        app.WaitUntil(() => app.Find<Data>().GetValue("score", 3) == stage.score).Leave();
    }

    [Fact, Bench]
    public void The_hook_and_the_shield_on_a_second_visit()
    {
        using var app = Visit.NewApp().LaunchFromHub(ClimberModule.BaseName).Tap("home").WaitForScene("home");
        var climber = app.LaunchFromHub(ClimberModule.BaseName).Wait(1).Rest("opening screen").ToSelection().Choose(HeroClass.Speed);
        climber.Until(() => climber.Stage.player!.hookOn).Step(6).Shot("09-hook");
        // Waits for the hook to end as well, so that the pause falls in plain climbing.
        climber.Until(() => climber.Stage.level > 1 && !climber.Stage.player!.hookOn);

        app.Tap("pause").Wait(0.6f).Shot("11-pause").Rest("paused game").Tap("heroines").Tap("yes").WaitForScene(ClimberModule.HeroSelection);
        Assert.DoesNotContain(Audio.Playing, sound => sound.Name == "cues/wave");
        // The new game has a new stage, so the old climber can't be used for it.
        climber = app.Choose(HeroClass.Defense);
        climber.Until(() => climber.Stage.player!.Figure.Tint != Colour.White).Shot("10-shield");
        climber.Until(() => !climber.Stage.player!.defPowerOn).Leave();
    }

    [Fact]
    public void The_relay_hands_over_twice_with_the_sound_off()
    {
        using var app = Visit.NewApp().LaunchFromHub(ClimberModule.BaseName).AddFavourite();
        var climber = app.Wait(1).Tap("sound").ToSelection().Choose(HeroClass.Trio);
        var stage = climber.Stage;
        foreach (var heroClass in new[] { HeroClass.Speed, HeroClass.Magic, HeroClass.Defense })
        {
            // Speed is there from the start; for each later heroine the climb stands still until
            // the one before is lost. The score must then rise, which shows that the new one can
            // really climb.
            app.WaitUntil(() => stage.heroClass == heroClass, 60);
            int score = stage.score;
            climber.Until(() => stage.score > score);
            // A muted sound may still be playing, so it is audibility that counts.
            Assert.DoesNotContain(Audio.Playing, sound => sound.IsAudible);
        }

        app.GiveUp().Shot("15-relay-over");
        Assert.Equal((stage.score, 3), (app.Find<Data>().GetValue("score", 4), app.Find<Data>().GetValue("rank", 4)));
        app.Tap("replay").WaitForScene(ClimberModule.Game).Tap("home").Wait(0.6f).Shot("16-confirm").Tap("no");
        // Refusing to leave must also set time running again.
        Assert.Equal(1, Time.Scale);
        app.Leave();
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_slow_child_and_a_careless_one_reach_the_first_flag_and_one_who_never_jumps_does_not(int seed)
    {
        // Pictures are taken for one seed only, because their names do not contain the seed.
        var slow = Child.Slow.Play(seed, shots: seed == 1);
        var careless = Child.Careless.Play(seed, shots: seed == 1);
        var idle = Child.Still.Play(seed);

        Assert.All([slow, careless], climb => Assert.True(climb.Level > 1, $"Lost on the first level: {climb}."));
        Assert.Equal((1, 0), (idle.Level, idle.Score));
    }

    private static bool IsCactusInView(Node hazard) => hazard.Name.StartsWith("cactus") && hazard.Y is > 0 and < 2;
}
