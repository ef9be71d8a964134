/*
 * Checks the rules of a table tennis match: the table's boundaries, serves, rallies, points,
 * pausing, restarting and the workbench scene. The tests open the table without the hub and play
 * through the helpers of Child, and some reach into the match's objects to force a rare case.
 * Match and Ball are looked up at each use, so after a restart they no longer need to mean the
 * objects seen before it.
 */
using SkiaSharp;
using static qz010lotur.Tests.Child;

namespace qz010lotur.Tests;

public sealed class MatchTests
{
    private static Ball Ball => Match.Ball;

    [Theory]
    [InlineData(0, 0)]
    [InlineData(0.3f, 0.1f)]
    public void A_shot_crosses_the_net_the_far_curtain_and_the_far_end_once_each(float x, float drift)
    {
        using var app = AtTheTable();
        // The same cast is made from both ends. Way is 1 or -1 and mirrors the starting point and
        // the direction, so each run should meet the other side's curtain.
        foreach (var (way, curtain) in new[] { (1, "Player 2 - Bezier Collider"), (-1, "Player 1 - Bezier Collider") })
        {
            var hits = TableSetup.CastAtBoundaries(new(x, 1.2f, -1.6f * way), new(drift, 0, way), []);
            Assert.Equal(["Front", curtain, "Back"], hits.Select(hit => hit.Hull.Node.Name));
            // Multiplying by way folds both directions onto positive numbers: a hit at -1.25 on
            // the way back counts as 1.25.
            Assert.InRange(hits[1].Point.Z * way, 1.2f, 1.276f);
        }
    }

    /// <summary>
    /// The directions are straight up, almost purely sideways, and steeply across. A rally must not
    /// hang on any of them.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 0)]
    [InlineData(1, 0, 0.02f)]
    [InlineData(1, 0, 1.6f)]
    public void A_wild_serve_is_still_returned_or_scored(float x, float y, float z)
    {
        using var app = AtTheTable();
        // The serve is made directly on the ball, not by a tap, so the player's serving flag is
        // cleared by hand.
        Match._player.IsServing = false;
        Ball.Serve(new(x, y, z));
        app.WaitUntil(() => Ball.lastTouch == Match._opponent || Match.PointsPlayer == 1, 10);
    }

    [Fact]
    public void A_long_rally_keeps_a_sane_direction_and_stops_speeding_up()
    {
        using var app = AtTheTable();
        // A hull this large lets the opponent reach the balls, so that the rally can last for 30
        // returns.
        Match._opponent.Paddle.Get<BoxHull>().Size = new(4, 2, 0.2f);
        int returns = 0;
        Ball.Returned += () => returns++;
        app.PlayUntil(() => returns == 30);

        // Each return is worth 5 points, so 30 of them make 150.
        Assert.Equal((30, 150), (returns, Match.ingameControl.Pontuacao));
        Assert.Equal(1, Ball.MovementDirection.Length(), 0.001);
        // The speed stops at 1.25 times the starting 2.5, which is 3.125, however long the rally
        // goes on.
        Assert.Equal(2.5 * 1.25, PingPongGame.CurrentSpeed, 0.001);
    }

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 1)]
    public void Before_the_bounce_only_the_receivers_paddle_gives_the_hitter_a_point(bool ownPaddle, int points)
    {
        using var app = AtTheTable().TapAt(Pad(1)).Wait(0.5f);
        // A second paddle is put right on the ball soon after the serve, tagged like a real one.
        // The player hit the ball, so the player's own paddle gives nothing, and the opponent's
        // gives the player the point.
        var paddle = (ownPaddle ? Match._player : Match._opponent).Node.Child("second paddle");
        (paddle.Position, paddle.Tag) = (Ball.Node.Position, Ball.PaddleTag);
        paddle.Add<BoxHull>(box => box.Size = new(0.3f));
        app.Step(3);

        Assert.Equal((points, 0), (Match.PointsPlayer, Match.PointsOpponent));
    }

    [Fact]
    public void The_winner_of_a_point_serves_at_the_previous_speed_and_only_the_players_serve_spares_the_corner()
    {
        // This tap is far above the pads and must not serve, so the ball still waits.
        using var app = AtTheTable().TapAt(600, 450);
        Assert.Equal(BallStatus.WaitingServe, Ball.Status);

        app.PlayUntil(() => Match.PointsPlayer == 1);
        Assert.Equal((Match._player, 2.5f, 1.05f), (Ball.lastTouch, Ball.CurrentSpeed, Ball.speedMultiplier));

        // Every answer now goes to a wrong lane, so the opponent wins the point and the multiplier
        // falls back from 1.05 to 1.
        app.PlayUntil(() => Match.PointsOpponent == 1, slips: () => true);
        Assert.Equal((Match._opponent, 1f), (Ball.lastTouch, Ball.speedMultiplier));
        // No pad is tapped after the opponent's point, only the mute button, and yet the ball has
        // to be in play.
        app.Wait(0.5f).Tap("mute");
        Assert.Equal(BallStatus.InPlay, Ball.Status);
    }

    [Fact]
    public void The_ball_waits_under_the_board_and_the_instructions_and_a_restart_loads_once()
    {
        using var app = AtTheTable().TapAt(Pad(1)).Wait(0.3f).Tap("pause");
        var place = Ball.Node.Position;
        // With the instructions open, the tap goes to the place of the pause button, not to the
        // button by name, and must not set the ball moving.
        app.Wait(1).Tap("board help").Wait(0.5f).TapAt(app.PointOf(app.Find("pause"))).Wait(0.5f);
        Assert.Equal(place, Ball.Node.Position);
        // Closing the instructions goes straight back to play: the board's "resume" is gone and
        // the ball moves within two steps.
        Assert.False(app.Tap("play").Step(2).CanTap("resume"));
        Assert.NotEqual(place, Ball.Node.Position);

        Match.ingameControl.AdicionarPontos(70);
        Assert.Equal("70", app.Find("Shadow").Get<Label>().Text);
        // The control is taken from the reloaded scene and kept. If it is still alive a second
        // later, no second load has replaced it.
        var fresh = app.Tap("restart").Step(2).Find<InGameControl>();
        Assert.NotNull(Node.Find<FlashObject>());
        app.Wait(1);
        Assert.Equal((true, 0, false), (fresh.IsAlive, fresh.Pontuacao, fresh.Pausado));
        Assert.Null(Node.Find<FlashObject>());
    }

    [Fact]
    public void The_pause_board_rests_the_screen_only_while_it_is_shown()
    {
        using var app = AtTheTable().TapAt(Pad(1)).Wait(0.3f);
        Assert.False(Pluvo.Common.Rest.Holds);
        app.Tap("pause").Wait(1.5f);
        Assert.True(Pluvo.Common.Rest.Holds);

        // Behind the shown board no frame may be drawn anew.
        Assert.Equal(0, app.FramesDrawnAnew());

        app.Tap("resume").Wait(1);
        Assert.False(Pluvo.Common.Rest.Holds);
    }

    [Fact]
    public void The_workbench_plays_in_straight_lines_and_shows_rays_and_both_sides_points()
    {
        using var app = AtTheTable(TableTennisModule.Workbench);
        // The extra step lets the label catch up with the point just scored.
        app.PlayUntil(() => Match.PointsPlayer + Match.PointsOpponent == 1).Step();
        Assert.Equal($"Jogador {Match.PointsPlayer} x {Match.PointsOpponent} Oponente", app.Find("Text").Get<Label>().Text);
        Assert.NotNull(Node.Find("Sphere"));

        Match._opponent.FlipPaddle();
        Assert.Equal((0.5f, true), (Match._opponent.Paddle.LocalPosition.X, Match._opponent.PaddleSide));
    }
}
