/*
 * Plays whole visits through the hub and the game's own buttons, using Child for the dragging and
 * taking pictures on the way. Around the long playthrough stand narrower checks: an idle player,
 * the countdown, texts under another id, and the sound switch. Levels open through
 * qz008LevelController, which a test may set directly to skip the winning. A new launch from the
 * hub starts again with the first level alone.
 */
namespace qz008pamin.Tests;

public sealed class Playthroughs
{
    [Fact]
    public void A_slow_child_wins_every_level_loses_one_and_finds_progress_forgotten_on_the_next_visit()
    {
        using var app = Child.Launch().Wait(1).Shot("0-open");
        app.Tap("play").WaitForScene(BalloonsModule.LevelSelection).Wait(0.5f).Shot("0-selection");
        // Taps the place of the locked card rather than its play button, and must stay on the
        // selection.
        app.TapAt(app.PointOf(app.Find("level-2"))).Wait(0.2f);
        Assert.Equal(BalloonsModule.LevelSelection, app.Scene);

        for (int level = 1; level <= 3; level++)
        {
            app.Choose(level).PassTutorials(bar => app.Shot($"{level}-a-{bar}"));
            app.PlaySlowly(drags => _ = drags == 12 ? app.Shot($"{level}-b-play") : app);
            // Read before leaving, because the card on the selection must show the same points as
            // the level did.
            int points = Child.Hud.pontos;
            if (level == 1)
                app.Wait(0.6f).Shot("1-c-win");
            app.Tap("results/face/exits/levels").WaitForScene(BalloonsModule.LevelSelection).Step(2);
            var card = app.Find($"level-{level}").Get<LevelLock>();
            Assert.Equal(($"{points}", true), (card.score.Text, card.medal.Node.Active));
        }

        // The number is one past the last level won, so three wins give 4 although there are three
        // levels.
        Assert.Equal(4, qz008LevelController.instance.getLevelUnlocked());
        // A life is lost first, so that five after the replay shows that the lives were filled
        // again.
        app.Shot("4-all-won").Choose(2).PassTutorials().WaitUntil(() => Child.Hud.life == 4);
        app.Tap("pause").Wait(0.6f).Shot("5-pause").Tap("pause-window/face/replay");
        Assert.Equal(5, Child.Hud.life);
        // Nobody plays here, and the lives run out by themselves.
        app.WaitUntil(() => Child.Hud.life == 0, 60).Wait(1).Shot("6-loss");
        // The first replay follows the loss and the second a win, so both ways into a replay are
        // played through.
        app.Replay().PlaySlowly().Replay().PlaySlowly();
        Assert.Contains("sfx/lose", app.SoundsHeard);

        app.Tap("results/face/exits/levels").Tap("back").WaitForScene(BalloonsModule.Open);
        app.LeaveBy("home");
        app.LaunchFromHub(BalloonsModule.BaseName).Tap("play").WaitForScene(BalloonsModule.LevelSelection).Step(2);
        Assert.False(app.CanTap("level-2/play"));
        app.Choose(1).Wait(1.6f).Shot("7-before-the-bar").PassTutorials().Wait(0.3f).Shot("7-countdown").LeaveBy("home");
    }

    [Fact]
    public void An_idle_child_wins_nothing_in_the_first_level()
    {
        // Three minutes without a touch after the tutorials: the first level must be neither won
        // nor lost.
        using var app = Child.Launch().Tap("play").WaitForScene(BalloonsModule.LevelSelection).Choose(1).PassTutorials().Wait(180);
        Assert.Equal((0, 0), (Child.Hud.acertos, Child.Hud.pontos));
        Assert.False(app.ShowsResults);
        app.LeaveBy("home");
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void The_count_ends_in_ja_only_once_the_last_bar_is_tapped(int level)
    {
        using var app = Child.Launch();
        // Set after the launch, so that the third level can be chosen without winning the two
        // before it.
        qz008LevelController.instance.setLevelUnlocked(level);
        List<string> said = [];
        // Looks at every frame and notes each change of words. Words shown while the tutorials
        // still run get a prefix, which makes the comparison below fail.
        app.FrameEnded += () =>
        {
            var words = Child.Hud?.tutorial_text;
            if (words is { Node.IsActive: true, Text: not "" } && said.LastOrDefault() != words.Text)
                said.Add(Child.Hud!.InTutorials ? "early: " + words.Text : words.Text);
        };

        app.Tap("play").WaitForScene(BalloonsModule.LevelSelection).Choose(level).PassTutorials().Wait(3);
        Assert.Equal(["EM SUAS MARCAS", "PREPARAR", "JÁ"], said);
        Assert.False(Child.Hud.tutorial_text.Node.IsActive);
        app.LeaveBy("home");
    }

    [Fact, Bench]
    public void Two_levels_on_a_second_visit()
    {
        // Going home and launching again makes this the second visit; winning the first level then
        // opens the second.
        using var app = Child.Launch().Tap("home").WaitForScene("home").LaunchFromHub(BalloonsModule.BaseName).Tap("play");
        app.Choose(1).PassTutorials().PlaySlowly().Tap("results/face/exits/levels").Choose(2).PassTutorials().PlaySlowly();
        app.LeaveBy("home");
    }

    [Fact]
    public void Launched_under_another_id_it_shows_that_records_texts()
    {
        using var app = new TestApp(new BalloonsModule());
        // Hooked up before the scene opens and repeated after every frame, so the other id is in
        // place by the time the texts are read.
        app.FrameEnded += () => AssetBundleManager.instance!.gameId = "qz008arraia";
        app.OpenScene(BalloonsModule.BaseName + "-Open", BalloonsModule.BaseName).WaitForScene(BalloonsModule.Open).Step(2);

        Assert.Contains(Node.FindAll<Label>(), label => label.Text == "Arraiá do Pirilampo");
    }

    [Fact]
    public void The_heart_and_the_sound_switch_work()
    {
        using var app = Child.Launch().Step(2);
        app.AddFavourite();

        // Sound is switched off before the level opens, so this also shows that the switch holds
        // across scenes.
        app.Tap("sound").Tap("play").Choose(1).Wait(1.2f);
        Assert.DoesNotContain(Audio.Playing, sound => sound.IsAudible);
        app.Tap("sound-off");
        Assert.Equal(["music/quadrille"], Tunes());
        // Leaving the level must swap the tune, not add one: the list holds every audible piece of
        // music.
        app.PassTutorials().Tap("pause").Tap("pause-window/face/levels").Step(2);
        Assert.Equal(["music/fair"], Tunes());

        static string[] Tunes() =>
            [.. Audio.Playing.Where(sound => sound.IsAudible && sound.Name.StartsWith("music")).Select(sound => sound.Name)];
    }
}

/// <summary>Random input never wins a level, so all three are opened for it.</summary>
public sealed class BalloonsSoak() : Soak(() => new TestApp(new BalloonsModule()), app =>
{
    /// <summary>
    /// The launch comes first, since each visit begins with only the first level open.
    /// </summary>
    app.LaunchFromHub(BalloonsModule.BaseName);
    qz008LevelController.instance.setLevelUnlocked(3);
});
