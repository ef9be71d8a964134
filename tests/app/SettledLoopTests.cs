using System.Diagnostics;
using Pluvo.Common;
using SkiaSharp;

namespace Pluvo.App.Tests;

/// <summary>
/// Home left alone in the app's own loop, in real time: once it has settled the loop steps only now and then, while the
/// world's clock keeps the time, and a move of the pointer wakes it at once. The frames shown meanwhile are kept as a film.
/// </summary>
public sealed class SettledLoopTests
{
    /// <summary>Settled, the loop still looks in a few times a second, and when a tile's wait for its next wiggle ends.</summary>
    private const int MostStepsASecondSettled = 8;

    /// <summary>The first step after the pointer moves comes this soon, on a machine that may be busy.</summary>
    private static readonly TimeSpan MostWakeTime = TimeSpan.FromMilliseconds(100);

    private static readonly TimeSpan Watched = TimeSpan.FromSeconds(3);

    [Fact]
    public void SettledTheLoopSleepsThroughFramesKeepingTimeAndAMoveOfThePointerWakesIt()
    {
        using var home = new HomeInAWindow();
        var film = new List<(TimeSpan At, SKBitmap Frame)>();
        home.Window.Showing = frame => film.Add((Stopwatch.GetElapsedTime(Started), Crop(frame)));
        var watch = new Node("watch").Add<Watch>(added => added.Move = () => home.Screen.Do("mousemove", "20", "400"));
        Started = Stopwatch.GetTimestamp();
        home.Run();

        Assert.True(watch.Settled.HasValue, "home settled");
        var (steps, frames) = watch.Settled.Value;
        Assert.InRange(frames, (int)(Watched.TotalSeconds * 60 * 0.9), (int)(Watched.TotalSeconds * 60 * 1.1));
        Assert.True(steps <= Watched.TotalSeconds * MostStepsASecondSettled, $"{steps} steps for {frames} frames, settled");
        Assert.True(watch.Woken is { } woken && woken <= MostWakeTime, $"The first step after the move came after {watch.Woken}.");
        Assert.True(watch.LivelyFrames == watch.LivelySteps, $"Awake, {watch.LivelySteps} steps made {watch.LivelyFrames} frames.");

        KeepFilm(film, watch.SettlingFrom, watch.MovedAt);
    }

    private static long Started { get; set; }

    private static readonly SKRectI Filmed = new(60, 0, 480, 340);

    /// <summary>Pluvo and the first place of the grid, where a cloud sleeps.</summary>
    private static SKBitmap Crop(SKBitmap frame)
    {
        using var part = new SKBitmap();
        frame.ExtractSubset(part, Filmed);
        return part.Copy();
    }

    /// <summary>
    /// Frames a tenth of a second apart from the start of settling until the move, and as many after it, on one sheet.
    /// </summary>
    private static void KeepFilm(List<(TimeSpan At, SKBitmap Frame)> film, TimeSpan settlingFrom, TimeSpan movedAt)
    {
        var chosen = new List<SKBitmap>();
        var next = settlingFrom;
        foreach (var (at, frame) in film)
        {
            if (at >= next && at < movedAt)
                (next, _) = (at + TimeSpan.FromSeconds(0.1), Add(frame));
            else if (at >= movedAt && at >= next)
                (next, _) = (at + TimeSpan.FromSeconds(0.1), Add(frame));
        }
        const int Columns = 8;
        var (width, height) = (Filmed.Width, Filmed.Height);
        using var sheet = new SKBitmap(width * Columns, height * ((chosen.Count + Columns - 1) / Columns));
        using (var canvas = new SKCanvas(sheet))
        {
            for (int i = 0; i < chosen.Count; i++)
            {
                using var image = SKImage.FromBitmap(chosen[i]);
                canvas.DrawImage(image, width * (i % Columns), height * (i / Columns), SKSamplingOptions.Default);
            }
        }
        TestApp.Keep("home-settling-and-waking", sheet);
        film.ForEach(shown => shown.Frame.Dispose());
        chosen.Clear();

        bool Add(SKBitmap frame)
        {
            chosen.Add(frame);
            return true;
        }
    }

    /// <summary>Counts the steps and frames of the loop: while settled, and from the move of the pointer on.</summary>
    private sealed class Watch : Component, IDormant
    {
        private State state;
        private long since;
        private int firstFrame;
        private int steps;

        private enum State
        {
            Waiting,
            Settled,
            Moved,
            Lively,
        }

        public Action Move { get; set; } = () => { };

        public (int Steps, int Frames)? Settled { get; private set; }

        public TimeSpan? Woken { get; private set; }

        public int LivelySteps { get; private set; }

        public int LivelyFrames { get; private set; }

        public TimeSpan SettlingFrom { get; private set; }

        public TimeSpan MovedAt { get; private set; }

        protected override void OnFrame()
        {
            var now = Stopwatch.GetTimestamp();
            steps++;
            switch (state)
            {
                case State.Waiting when ScreenSettling.Liveliness < 1 && SettlingFrom == default:
                    SettlingFrom = Stopwatch.GetElapsedTime(Started);
                    break;
                case State.Waiting when ScreenSettling.IsSettled && World.Current.IdleFrames() > 0:
                    (state, since, firstFrame, steps) = (State.Settled, now, Time.Frame, 0);
                    break;
                case State.Settled when Stopwatch.GetElapsedTime(since) >= Watched:
                    Settled = (steps, Time.Frame - firstFrame);
                    Move();
                    MovedAt = Stopwatch.GetElapsedTime(Started);
                    (state, since) = (State.Moved, Stopwatch.GetTimestamp());
                    break;
                case State.Moved when Input.StillFrames == 0:
                    Woken = Stopwatch.GetElapsedTime(since, now);
                    (state, firstFrame, steps) = (State.Lively, Time.Frame, 0);
                    break;
                case State.Lively when steps == 30:
                    (LivelySteps, LivelyFrames) = (steps, Time.Frame - firstFrame);
                    World.Current.WantsToQuit = true;
                    break;
            }
        }
    }
}
