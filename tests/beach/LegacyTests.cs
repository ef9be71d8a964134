/*
 * Covers GameController, which runs the beach, the sorting and its own menu as one object. The
 * tests enter by a legacy scene or by the menu, play through Child, and read the controller's
 * fields. Its phases can change without a scene change, so they are told apart by _gameState. The
 * last test checks how it shares the stage with GameControllerNew.
 */
namespace qz018tovikepraia.Tests;

public sealed class LegacyTests
{
    private static GameController Game => GameController.instance!;

    [Fact]
    public void The_single_controller_scrolls_sorts_runs_out_of_time_and_ends_on_its_menu()
    {
        using var app = Child.At(BeachModule.LegacyRunner).WaitForScene(BeachModule.Runner).Wait(25);
        Assert.Equal(1, Game.course.GetLevel());
        Assert.Empty(Node.FindAll<PoolObject>());

        app.Tap("flag").WaitForScene(BeachModule.Sorting).Tap("ok").Sort().Sort(right: false).Wait(1);
        // The stock starts at 60. Both pieces leave it, 60 - 2 = 58, but the wrong bin earns
        // nothing.
        Assert.Equal((5, 58), (Game.score, Game.trashCount));
        app.WaitForScene(BeachModule.NewOpen).Wait(30);

        app.Tap("play").Tap("flag").WaitUntil(() => Game._gameState == GameState.Sorting).Tap("ok");
        app.Tap("Pause_Button_Interlude").Tap("restart").Tap("check").Step();
        // The scene is still the menu's although a run has begun, and the restart has set the time
        // going again.
        Assert.Equal((GameState.Runner, BeachModule.NewOpen, 1), (Game._gameState, app.Scene, Time.Scale));
    }

    [Fact]
    public void Its_tally_leads_to_a_new_run_and_its_menu_to_the_tutorial()
    {
        using var app = Child.At(BeachModule.LegacySorting).WaitForScene(BeachModule.Sorting).Tap("ok").Sort().Tap("flag");
        app.WaitUntil(() => Game._gameState == GameState.Runner);
        // The flag ends the sorting early: 5 for the sorted piece and one for each of the 59 left.
        Assert.Equal(5 + 59, Game.score);

        app.Tap("Pause_Button").Tap("leave for the start").Wait(1);
        Assert.Equal(0, Time.Scale);
        app.Tap("check").Tap("help").Tap("skip").Tap("ok").Wait(1);
        Assert.Equal((GameState.Runner, false, true), (Game._gameState, Game.isPaused, Game.scrollingSpeed < 0));
    }

    [Fact]
    public void Its_muted_music_stays_muted_through_a_pause_and_comes_back_quietly()
    {
        using var app = Child.At(BeachModule.LegacyRunner).WaitForScene(BeachModule.Runner);
        app.Tap("Pause_Button").Tap("music").Tap("resume").Tap("Pause_Button");
        Assert.Equal(-80, Game.Data.masterMixer.Decibels("Music"));

        app.Tap("music");
        // The pause menu is still open here, so the music returns at -20.
        Assert.Equal(-20, Game.Data.masterMixer.Decibels("Music"));
    }

    [Fact]
    public void A_controller_of_the_other_generation_removes_itself()
    {
        using var app = Child.At(BeachModule.NewOpen);
        // Given the same vesrionCheck as the living controller, the newcomer must be gone within
        // two frames and leave no instance behind.
        var stranger = new Node("runner").Add<GameControllerNew>(runner => runner.vesrionCheck = Game.vesrionCheck);
        app.Step(2);
        Assert.False(stranger.IsAlive);
        Assert.Null(GameControllerNew.instance);

        Game.DestroyGameController();
        app.Step();
        Assert.Null(GameController.instance);
    }
}
