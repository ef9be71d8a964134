/*
 * Tests the sorting at the bins, from the stock handed over by the run to the result and the ways
 * out. Round writes the stock, the best score and the first-visit flag to GameData, then opens the
 * scene, whose controller starts from them. Tests act through taps or call the controller
 * directly, for steps that a tap would not reach at that moment.
 */
namespace qz018tovikepraia.Tests;

public sealed class SortingTests
{
    private static GameControllerNew2 Game => GameControllerNew2.instance!;

    [Theory]
    [InlineData(1, 0, "plastic")]
    [InlineData(0, 1, "paper")]
    public void What_was_gathered_comes_back_as_itself(int plastic, int paper, string kind)
    {
        using var app = Round(count: 1, plastic, paper).Wait(1);
        Assert.Contains(kind, Game.uIController.trashImg.Sprite!.Name);
        Assert.Contains(kind, Game.queueController.queue[0].trash.Get<SpriteView>().Sprite!.Name);

        app.Tap($"{kind} bin");
        Assert.Equal(5, Game.score);
    }

    [Fact]
    public void Once_the_stock_is_out_the_leftovers_count_a_hundred_one_by_one_and_then_all_at_once()
    {
        // The wrong bin leaves the score at 0 and 250 pieces over, while the one known piece is
        // used up.
        using var app = Round(count: 251, plastic: 1).Sort(right: false);
        var scores = new SortedSet<int>();
        while (Game.trashCount > 0)
        {
            app.Step();
            scores.Add(Game.score);
        }

        // Leftovers count singly up to 100, then the other 150 come in one step, so no score lies
        // between 100 and 250.
        Assert.Equal([99, 100, 250], scores.TakeLast(3));
        Assert.DoesNotContain("sfx/right", app.SoundsHeard);
    }

    [Fact]
    public void A_score_that_only_equals_the_best_is_no_record()
    {
        // One right piece earns 5, the same as the stored best, and a record needs more than that.
        using var app = Round(count: 1, plastic: 1, best: 5).Sort().WaitUntil(() => Game.gameOverObject.Active);
        Assert.Equal("beach/result", Game.uIController.gameOverMenuBackground.Sprite!.Name);
        Assert.DoesNotContain("sfx/record", app.SoundsHeard);

        app.Wait(4);
        Assert.Equal(0, Game.fadeImg.Tint.A);
        Game.RestartGame();
        app.WaitForScene(BeachModule.Runner).Step();
        Assert.All(
            qz018SoundController.instance.audioCombinations.Where(entry => entry.name.StartsWith("music")),
            entry => Assert.Equal(0.2f, entry.source.Volume));
    }

    [Fact]
    public void Help_during_the_tally_neither_reopens_the_bins_nor_ends_twice_nor_gets_covered()
    {
        using var app = Round(count: 90, plastic: 90).Wait(1);
        int endings = 0;
        Game.Finished += _ => endings++;
        Game.EndInterlude();
        app.Tap("Help_Button_Interlude").Wait(8);
        // Eight seconds into the help card the screen has not been faded, so the card can still be
        // read and closed.
        Assert.Equal(0, Game.fadeImg.Tint.A);

        // The tally has begun, so this tap must not sort. A right piece would earn 5 instead of 1
        // and push the score above 90.
        app.Tap("ok").TapAt(app.PointOf(app.Find("plastic bin")));
        Game.EndInterlude();
        app.Wait(25);
        Assert.Equal((1, 90, false), (endings, Game.score, Game.canClickOnTrashCan));
    }

    [Fact]
    public void The_first_visit_teaches_before_the_clock_runs()
    {
        using var app = Round(count: 3, plastic: 3, firstTime: true).Wait(2.4f).Shot("07-how-to-sort");
        Assert.Equal("00 : 20", Game.uIController.interludeTimer.Text);
        Game.StartTutorial();

        // The clock starts from 20 when the card closes, not when the scene opens: after 19.6
        // seconds about 0.4 is left, which shows as 00.
        app.Tap("ok").Wait(19.6f);
        Assert.Equal(("00 : 00", false), (Game.uIController.interludeTimer.Text, GameData.GetFirstTimePlaying()));
    }

    [Fact]
    public void The_way_to_the_menu_keeps_the_clock_stopped_and_leads_to_an_opening_with_music()
    {
        using var app = Round(count: 3, plastic: 3).Wait(1).Tap("Pause_Button_Interlude");
        float clock = Game._interludeClock;
        Game.BackToMainMenu();
        // The question about leaving is open during these two seconds, and asking it must not set
        // the clock going.
        Assert.Equal(clock, app.Wait(2).Find<GameControllerNew2>()._interludeClock);

        app.Tap("check").WaitForScene(BeachModule.Open).Step(2);
        Assert.Equal(1, Time.Scale);
        Assert.Contains(Audio.Playing, sound => sound is { Name: "beach/stroll", IsAudible: true });
        Assert.DoesNotContain(Audio.Playing, sound => sound.Name == "beach/surf");
    }

    private static TestApp Round(int count, int plastic, int paper = 0, int best = 0, bool firstTime = false)
    {
        var app = new TestApp(new BeachModule());
        // Written before the scene opens, because the controller takes its stock and kinds from
        // here at the start.
        GameData.SetTrashCount(count);
        GameData.SetTotalPlastic(plastic);
        GameData.SetTotalPapper(paper);
        GameData.SetHighScore(best);
        if (!firstTime)
            GameData.SetFirstTimePlaying();
        return app.OpenScene(BeachModule.Sorting, BeachModule.BaseName).Step(2);
    }
}
