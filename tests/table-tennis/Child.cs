/*
 * Gives the table tennis tests a player who acts through taps, from the hub or straight at the
 * table to the end of a match. The extension methods return the app, so that steps can be chained,
 * and they wait for each scene before they tap in it. PlayUntil does the playing: it watches the
 * ball and the lanes through Match, taps a pad, and stops at the caller's condition or when the
 * ball is gone.
 */
namespace qz010lotur.Tests;

/// <summary>Ways of playing, by pointer alone.</summary>
internal static class Child
{
    public static PingPongGame Match => PingPongGame.Instance;

    /// <summary>The sound player is meant to stay; whatever else stays is a leftover.</summary>
    public static TestApp NewApp() => new TestApp(new TableTennisModule()).ExpectKept("SoundPlayer [temp]");

    /// <summary>A match without the hub, with its instructions closed.</summary>
    public static TestApp AtTheTable(string scene = TableTennisModule.Match) =>
        NewApp().OpenScene(scene, TableTennisModule.BaseName).Tap("play").Step(2);

    /// <summary>
    /// The pads split the width into four, and lanes count from 0: lane 0 is centred at an eighth
    /// of the width, lane 3 at seven eighths.
    /// </summary>
    public static Vector2 Pad(int lane) => new((lane + 0.5f) * Screen.Width / 4, 60);

    extension(TestApp app)
    {
        public TestApp Launch() => app.LaunchFromHub(TableTennisModule.BaseName);

        public TestApp GoToTheCards() =>
            app.Tap("play").WaitForScene(TableTennisModule.Tutorial).Tap("play").WaitForScene(TableTennisModule.CharSelect);

        public TestApp Choose(string own, string opponent) =>
            app.Tap(own).Tap("confirm").Wait(0.8f).Tap(opponent).Tap("confirm").WaitForScene(TableTennisModule.Match).Tap("play");

        public TestApp Leave() => app.LeaveBy("home");

        /// <summary>Serves, and goes to the lit lane after some hesitation, or to a wrong one if it slips.</summary>
        public TestApp PlayUntil(Func<bool> done, float hesitation = 0.3f, Func<bool>? slips = null)
        {
            // Kept from the start, so that the end of this very ball ends the loop, even if Match
            // has another by then.
            var ball = Match.Ball;
            for (int taps = 0; app.TryWaitUntil(NeedsAttention, 20); taps++)
            {
                if (IsOver())
                    return app;
                // The hesitation passes before slips is asked, once for each such tap. A slip goes
                // two lanes on: 0 becomes 2, and 3 becomes 1.
                if (LitLane() is >= 0 and int lane)
                    app.Wait(hesitation).TapAt(Pad(slips?.Invoke() ?? false ? (lane + 2) % 4 : lane));
                else if (!app.TryWaitUntil(IsOver, 0.7f))
                    app.TapAt(Pad(taps % 4));
                // Waits for the lane to go dark, so that one ball is not answered twice.
                if (!IsOver() && LitLane() >= 0 && ball.pathPoint > 0.1f)
                    app.WaitUntil(() => IsOver() || LitLane() < 0);
            }

            // Reached when 20 seconds pass with no serve due, no lane lit and no end.
            throw new PlayException("The rally never ended.");

            bool IsOver() => !ball.IsAlive || done();

            bool NeedsAttention() => IsOver() || ball.Status == BallStatus.WaitingServe || LitLane() >= 0;

            // Answers the first lit lane, or -1 when none is, which is why callers compare with 0.
            static int LitLane() => Array.FindIndex(Match.tableLanes, lane => lane.Active);
        }

        // The condition is never met, so only the ball's end stops the play, and the results scene
        // has to follow.
        public TestApp PlayOut(float hesitation = 0.3f, Func<bool>? slips = null) =>
            app.PlayUntil(() => false, hesitation, slips).WaitForScene(TableTennisModule.GameOver);
    }
}
