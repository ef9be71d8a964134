/*
 * Checks that a ride runs only when nothing holds it, across the start signal, the pause, the
 * leaving question, the instructions and the final score. Each test opens a ride through Child,
 * acts on the popups and then reads the static pause flag, which exists once per game. The two
 * tests of finished rides share TryToResume, which goes through the ways of lifting a pause, and
 * then expect the flag to be still set.
 */
namespace Pluvo.Games.Park.Tests;

/// <summary>Whatever closes, a ride stays paused while anything else holds it.</summary>
public sealed class PauseTests
{
    private static bool IsArenaPaused => qz004sukor.GlobalGameState.IsPaused;

    [Fact]
    public void Neither_the_start_signal_nor_a_no_resumes_behind_the_pause_popup()
    {
        // The pause comes before the start signal, and the two seconds let that signal pass behind
        // the popup. The clock still at 01:00 shows that the ride never began.
        using var app = Child.InArena().Wait(0.6f).Tap("pause").Wait(2);
        Assert.True(IsArenaPaused);

        app.Tap("back").Wait(0.5f).Tap("no").Wait(1);
        Assert.True(IsArenaPaused);
        Assert.Equal("01:00", app.Find<BumperCarManager>().timeText.Text);

        // With the pause closed, the leaving question is the one thing holding the ride, so this
        // time a no must release it.
        app.Tap("play").Wait(0.5f).Tap("home").Wait(0.5f);
        Assert.True(IsArenaPaused);
        app.Tap("no");
        Assert.False(IsArenaPaused);
    }

    [Fact]
    public void The_instruction_preference_holds_the_start_until_the_popup_closes()
    {
        using var app = Child.NewApp();
        Services.Preferences.SetInt("ingame_start_instruction", 1);
        app.OpenScene(Bumper.Game, Bumper.BaseName).Wait(3);
        Assert.Null(Node.Find("left"));
        app.Tap("play").Wait(1);
        // Closing the popup does not start the ride at once: it is still held after 1 second and
        // free after 1.4.
        Assert.True(IsArenaPaused);
        app.Wait(0.4f);
        Assert.False(IsArenaPaused);

        // With no popup to close, the ride starts by itself.
        app.World.Registry.Scene("bare", scene =>
        {
            // Set beforehand, so the final check proves that the controls lifted the pause and not
            // that there was none.
            qz004sukor.GlobalGameState.IsPaused = true;
            var controls = scene.Add<MinigameInterfaceController>();
            controls.left_button = controls.right_button = scene.Child("button");
            controls.Node.Add<StatePlayer>();
        });
        Scenes.Load("bare");
        app.WaitForScene("bare").Wait(0.2f);
        Assert.False(IsArenaPaused);
    }

    [Fact]
    public void An_unanswered_coaster_ride_ends_once_with_one_star()
    {
        using var app = Child.InCoaster().WaitUntil(() => Child.IsRideOver, timeout: 120).Wait(2);
        Assert.Equal(1, Child.StarsShown);
        Assert.DoesNotContain("sounds/fireworks", app.SoundsHeard);

        TryToResume(app, app.Find<BiloMinigameInterfaceController>());
        Assert.True(qz003pbilo.GlobalGameState.IsPaused);
        // The coaster has a flag of its own, so its finished ride must leave the arena's
        // untouched.
        Assert.False(IsArenaPaused);
        // A second popup would mean that the ride had ended twice.
        Assert.Single(Node.FindAll<BiloFinalScorePopup>());
    }

    [Fact]
    public void An_unsteered_bumper_game_ends_once_without_full_stars()
    {
        // Nobody steers, so the ride must end by its own clock within the timeout, and chance hits
        // may earn up to two stars.
        using var app = Child.InArena().WaitUntil(() => Child.IsRideOver, timeout: 180).Wait(2);
        Assert.InRange(Child.StarsShown, 0, 2);

        TryToResume(app, app.Find<MinigameInterfaceController>());
        Assert.True(IsArenaPaused);
        Assert.Single(Node.FindAll<FinalScorePopup>());
    }

    private static void TryToResume<TRide>(TestApp app, MinigameInterfaceController<TRide> controls) where TRide : IRide
    {
        // The leaving question is opened and declined first, then the pause, instruction and hide
        // handlers are called directly, since the final score may cover their buttons. The closing
        // wait gives a delayed resume time to show.
        app.Find<SceneTransitionController<TRide>>().LoadHomeWithConfirmation();
        app.Wait(0.5f).Tap("no");
        controls.OnPauseClick(false);
        controls.OnInstructionClose();
        controls.Hide();
        app.Wait(1);
    }
}
