/*
 * Checks single rules of the keepy-uppy game: ball speed, pause, the shot, restart, popup slides
 * and the figure's poses. Each test starts from OnThePitch, which returns once a game is running
 * without the hub. From there the tests mix taps with direct calls on the game's objects, which
 * reach states that the pointer cannot, and read the result from the live objects. Time spans are
 * taken as differences of app.Seconds and compared with some slack.
 */
namespace qz002quelt.Tests;

using static Child;

public sealed class RuleTests
{
    /// <summary>
    /// Looks up the player and its current animation at each read, so it can serve as a condition
    /// to wait for.
    /// </summary>
    private static string Move => Game.player.Get<StatePlayer>().Current.Name;

    [Fact]
    public void The_ball_speeds_up_three_times_keeps_to_the_lanes_and_starts_over_on_a_restart()
    {
        using var app = OnThePitch();
        double start = app.Seconds;
        List<(int Points, float Speed, double At, int Lane)> kicks = [];
        // Fires at the kick-up itself, so points, speed, time and the ball's next lane are noted
        // as they stand at that moment.
        Game.KickedUp += points => kicks.Add((points, TheBall.ball_speed, app.Seconds - start, TheBall.GetControllerParam()));
        app.KeepUpUntil(() => app.Seconds > start + 100);

        // DistinctBy keeps the first kick-up of each pair, so firsts[1] is the earliest one worth
        // two points. If points and speed ever changed at different kick-ups, an extra pair would
        // appear and break the comparison.
        var firsts = kicks.DistinctBy(kick => (kick.Points, kick.Speed)).ToList();
        Assert.Equal([(1, 100f), (2, 86f), (3, 72f), (4, 58f)], firsts.Select(kick => (kick.Points, kick.Speed)));
        // The first step shows at the first kick-up after it, which is why there is room above 20
        // seconds.
        Assert.InRange(firsts[1].At, 20, 22.1);
        Assert.Equal([-2, -1, 0, 1, 2], kicks.Select(kick => kick.Lane).Distinct().Order());
        Assert.Equal(kicks.Sum(kick => kick.Points), Game.counter_points);

        // Thirteen kick-ups carry the new game past its first step but not its second. Had the
        // speed outlived the restart, it would still stand at 58.
        app.Tap("restart").WaitForState(GameStates.Running).KeepUpUntil(() => Game.counter_kickups == 13);
        Assert.Equal(86, TheBall.ball_speed);
        Assert.Equal(2, Game.poits_value);
    }

    [Fact]
    public void Pause_and_instructions_hold_the_ball_the_figure_and_the_speed_timer()
    {
        using var app = OnThePitch().Wait(0.3f).Tap("pause");
        var held = TheBall.Node.XY;
        // Direct calls go past whatever covers the buttons, so the game itself has to refuse them
        // while paused.
        Game.LeftClick();
        Game.GoalClick();
        VisualController.instance.ButtonRestartClicked();
        // Each wait of 21 seconds is longer than the time to the first speed step. A timer that
        // ran on under the pause or the instructions would make the two kick-ups below worth more
        // than 2 points.
        app.Wait(21).Tap("how-to-play").Wait(21);
        Assert.Equal((held, 0), (TheBall.Node.XY, Game.player.locale));

        app.KickOff().Tap("pause").Tap("resume").KeepUpUntil(() => Game.counter_kickups == 2);
        Assert.Equal(2, Game.counter_points);
    }

    [Fact]
    public void A_shot_before_any_kick_up_is_worth_thirty_once_and_the_next_game_has_its_ball_back()
    {
        // The second tap on shoot comes while the first shot is under way and must not add another
        // 30.
        using var app = OnThePitch().Tap("left").Tap("shoot").Tap("shoot").WaitUntil(() => Game.goal);
        double flight = app.Seconds;
        app.WaitForState(GameStates.GameOver);
        Assert.InRange(app.Seconds - flight, 0.95, 1.1);
        Assert.Equal((30, 0, "Chute_ulbek"), (Game.counter_points, Game.counter_kickups, Move));

        app.WaitForResult().PlayAgain();
        // These are read once the second game runs, because starting it has to undo what the shot
        // did to the ball and the button.
        Assert.Equal(Ball.FullScale, TheBall.Node.Scale, 0.001);
        Assert.Equal(Ball.PlayOrder, TheBall.Get<SpriteView>().SortingOrder);
        Assert.True(app.Find<ButtonGoal>().canShoot);
    }

    [Fact]
    public void A_speed_step_during_a_shot_does_not_cost_the_goal()
    {
        // The tenth kick-up and 1.2 seconds bring the shot close to the first speed step. The
        // value 2 checked at the end shows that the step did come before the game was over.
        using var app = OnThePitch().KeepUpUntil(() => Game.counter_kickups == 10).Wait(1.2f).Tap("shoot");
        app.WaitUntil(() => Move == "Chute_ulbek");
        // The pitch's own foot lies too low to meet a resting ball.
        Game.player.Node["foot"].Y = TheBall.Node.Y;
        app.WaitForState(GameStates.GameOver);

        Assert.Equal((2, true), (Game.poits_value, Game.goal));
    }

    [Fact]
    public void A_restart_stops_whatever_was_sliding()
    {
        // Stops right after a kick-up that sends the ball off centre. With the RightClick that
        // follows, both the indicator and the figure have somewhere to go when the restart comes,
        // and the wait would show a slide that went on.
        using var app = OnThePitch().KeepUpUntil(() => TheBall.GetControllerParam() != 0);
        Game.RightClick();
        VisualController.instance.ButtonRestartClicked();
        app.Wait(0.6f);
        Assert.Equal((0, 0), (Game.player.Node.X, TheBall.indicator.X));

        // The 0.7 seconds are fewer than the 1.6 that WaitForResult allows, so the next game
        // starts before the popup has had its usual time to arrive.
        app.Tap("left").WaitForState(GameStates.GameOver).Wait(0.7f).PlayAgain().Wait(1);
        Assert.Equal(Result.limitLeft.X, Result.Node.X);
        Assert.Null(Result.imageText.Sprite);
    }

    [Fact]
    public void A_press_dragged_off_the_play_again_button_does_nothing()
    {
        using var app = OnThePitch().StepAside().WaitForResult();
        var button = app.PointOf(app.Find("play-again"));
        // The press begins on the button and ends 250 to its right, so it must not count as a
        // click.
        app.Drag(button, button + new Vector2(250, 0)).Wait(0.5f);
        Assert.Equal(GameStates.GameOver, Game.gameState);

        Result.GoLeft();
        app.Wait(1.1f);
        Assert.Equal(Result.limitLeft.X, Result.Node.X, 0.001);
    }

    [Fact]
    public void A_popup_reports_only_the_end_of_its_last_slide()
    {
        using var app = OnThePitch().Tap("pause");
        var popup = new Node("popup").Add<PopUpBase>();
        (popup.limitLeft, popup.limitRight) = (Result.limitLeft, Result.limitRight);
        int before = Reports();
        popup.GoRight();
        app.Wait(1);
        popup.GoLeft();
        // This is 2.4 seconds after the first slide began and 1.4 after the second, and nothing
        // may be reported yet. Two seconds later there must be one report: a second one would come
        // from the slide that GoLeft replaced.
        app.Wait(1.4f);
        Assert.Equal(before, Reports());
        app.Wait(2);
        Assert.Equal(before + 1, Reports());

        int Reports() => app.LogLines.Count(line => $"{line}".Contains("Finished moviment"));
    }

    [Fact]
    public void Poses_follow_the_lane_and_the_last_move()
    {
        using var app = OnThePitch();
        // The steps build on one another, so their order matters. In the centre the first two
        // kicks take poses 01 and 02; after a move, the kick takes the side of that move. A
        // LeftClick straight after the left kick leaves the pose alone.
        var figure = Game.player;
        (Action Act, string Pose)[] steps =
        [
            (figure.AnimateKick, "Quicada_ulbek_01"), (figure.AnimateKick, "Quicada_ulbek_02"),
            (Game.LeftClick, "Walk_ulbek_esquerda"), (Game.LeftClick, "Walk_ulbek_esquerda"),
            (figure.AnimateKick, "Quicada_ulbek_esquerda"), (Game.LeftClick, "Quicada_ulbek_esquerda"),
            (Game.RightClick, "Walk_ulbek_direita"), (figure.AnimateKick, "Quicada_ulbek_direita"),
            (figure.Restart, "Ulbek_centro"),
        ];
        foreach (var (act, pose) in steps)
        {
            act();
            app.Step();
            Assert.Equal(pose, Move);
        }
    }

    [Fact]
    public void The_kick_flag_clears_itself_only_during_play()
    {
        using var app = OnThePitch();
        Game.player.Animate(kick_up: true);
        // Outside play the flag must outlast a full second, though 0.75 seconds are enough to
        // clear it once the game runs.
        Game.ChangeGameState(GameStates.Initializing);
        app.Wait(1);
        Assert.True(Game.player.kick);

        Game.Run();
        app.Wait(0.75f);
        Assert.False(Game.player.kick);
        Game.player.ActivateFoot(true);
        Assert.True(Game.player.kick);
    }
}
