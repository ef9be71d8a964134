using System.Diagnostics;
using Pluvo.Common;
using Pluvo.Desktop;
using Pluvo.Hub;

namespace Pluvo.Trials;

/// <summary>
/// Runs frames in a real window as fast as they go, and measures each; and at times in real time, as the app runs them, to
/// measure what the whole process spends.
/// </summary>
/// <param name="drawsEveryFrame">
/// Otherwise one second in five is drawn and measured, which is as good a sample and far quicker.
/// </param>
internal sealed class FrameMeter(AppWindow window, bool drawsEveryFrame = true)
{
    /// <summary>A scene's first frames, in which pictures are decoded, are loading rather than play.</summary>
    private const int SettlingFrames = 30;

    /// <summary>How long each figure of spending is measured over.</summary>
    private const float SpendingSeconds = 20;

    private readonly List<double> frameTimes = [];
    private readonly List<double> logicTimes = [];
    private readonly List<double> loadTimes = [];
    private readonly List<Resting> rests = [];
    private long allocated;
    private readonly Random sampling = new(1);
    private long lastFrameEnd;
    private int sceneAge;
    private double? loading;
    private Spending? play;
    private Spending? resting;
    private Spending? settling;
    private bool hasMeasuredPlay;
    private Hand? hand;

    public double? BytesAFrame => frameTimes.Count == 0 ? null : (double)allocated / frameTimes.Count;

    /// <summary>The quickest way from a loader scene to the next picture: with the package cached, if it ever was.</summary>
    public double? LoadSeconds => loadTimes.Count == 0 ? null : loadTimes.Min();

    /// <summary>The process's time on every core over the first seconds of a game's play, in percent of one core.</summary>
    public double? PlaySpending { get; private set; }

    /// <summary>Frames run a second, in real time, over the same seconds.</summary>
    public double? PlayRate { get; private set; }

    /// <summary>The pixels that a frame drawn meanwhile changed and drew again, in thousands, on average.</summary>
    public (double? Changed, double? Redrawn) PlayPixels { get; private set; }

    /// <summary>The same over each rest that the playthroughs took, by what rested.</summary>
    public IReadOnlyList<Resting> Rests => rests;

    public double? FrameTime(double share) => Percentile(frameTimes, share);

    public double? LogicTime(double share) => Percentile(logicTimes, share);

    public void RunFrame(World world)
    {
        // The playthrough is the only player: what the real mouse does is dropped, but for the hand that a rest with a
        // child about moves.
        window.Poll(hand is null ? null : world.Input);
        if (!hasMeasuredPlay && play is null && settling is null && IsPlay(Scenes.Current) && sceneAge > SettlingFrames)
            play = new Spending(SpendingSeconds);

        if ((resting ?? settling ?? play) is { } paced)
        {
            RunInRealTime(world, paced);
        }
        else
        {
            RunAndMeasure(world);
        }

        if (resting is null && play is not null && world.IsSceneFresh)
        {
            // Play is measured within one scene: the frame that built the next one is loading, and so are its first.
            play.DropLastFrame();
            EndPlay();
        }
        else if (resting is null && play?.Counts() == true)
        {
            TakePlaySpending();
        }

        sceneAge = world.IsSceneFresh ? 0 : sceneAge + 1;
        TimeLoading(world);
    }

    /// <summary>
    /// Leaves the app to itself for a while, in real time, and notes what the process spends meanwhile. A screen that a child
    /// may watch is measured again with a child about, whose hand moves the pointer a pixel every second.
    /// </summary>
    public void Rest(TestApp app, string what)
    {
        EndPlay();
        // A screen left alone settles, as the child who looks away finds it on coming back: that is what is measured alone.
        // It settles in real time, as in the app, and is left settled a while before it is measured, as a hub left open
        // at home has been: the runtime compiles again the code that has grown hot in a screen's first seconds, and that of
        // settling and sleeping in the first seconds settled, which a screen left alone for hours spends once. Waited for
        // as fast as frames go, all of it would fall in the measure. A game's opening screen is a scene of the game, but
        // waiting for it to settle is no play.
        if (what is "home at rest" or "opening screen")
        {
            settling = new Spending(SettlesWithin + SettledFor);
            app.TryWaitUntil(() => ScreenSettling.IsSettled && app.World.IdleFrames() > 0, SettlesWithin);
            // Reading what the threads spent is the bench's own work, which the runtime compiles again once it has been
            // done a few times: done once a second meanwhile, that falls here rather than in the measure.
            for (var second = 0; second < SettledFor; second++)
            {
                ThreadTimes.Read();
                StepFor(app, 1);
            }
            settling = null;
        }
        Measure(app, what);
        if (what is not ("home at rest" or "opening screen" or "tutorial window"))
            return;
        using (hand = Hand.Start())
        {
            Measure(app, $"{what}{ChildAbout}");
            hand.Stop();
        }
        hand = null;
    }

    /// <summary>Seconds from the last input until a screen left alone has settled, and some to spare.</summary>
    private const float SettlesWithin = ScreenSettling.StillSeconds + ScreenSettling.SettleSeconds + 1;

    /// <summary>Seconds that a screen that has settled is left so before it is measured.</summary>
    private const int SettledFor = 5;

    /// <summary>How the name of a rest with a child about ends.</summary>
    public const string ChildAbout = ", child about";

    private void Measure(TestApp app, string what)
    {
        // Read before the process's own count starts, so that the reading is not counted in it.
        var threads = ThreadTimes.Read();
        resting = new Spending(SpendingSeconds);
        var start = Stopwatch.GetTimestamp();
        StepFor(app, SpendingSeconds);
        var split = ThreadTimes.Read().Since(threads, Stopwatch.GetElapsedTime(start));
        rests.Add(new(what, resting.Share, split.Main, split.Rasterizer, resting.Rate, resting.Changed, resting.Redrawn));
        resting = null;
    }

    /// <summary>Runs frames for a while on the wall's clock: those that the world sleeps through are not stepped one by one.</summary>
    private static void StepFor(TestApp app, float seconds)
    {
        for (var start = Stopwatch.GetTimestamp(); Stopwatch.GetElapsedTime(start).TotalSeconds < seconds;)
            app.Step();
    }

    private static bool IsPlay(string scene) =>
        scene != "" && !HubScenes.Contains(scene) && scene != HubScenes.Advert && !scene.EndsWith("-Loader");

    private static double? Percentile(List<double> values, double share) =>
        values.Count == 0 ? null : values.Order().ElementAt((int)(share * (values.Count - 1)));

    /// <param name="drawsAlways">It is drawn as the app would draw it, whether or not this frame is one of the sample.</param>
    /// <returns>Whether a frame was drawn.</returns>
    private bool RunAndMeasure(World world, bool drawsAlways = false)
    {
        var bytesBefore = GC.GetAllocatedBytesForCurrentThread();
        var start = Stopwatch.GetTimestamp();
        world.Step();
        var logic = Stopwatch.GetElapsedTime(start);
        var isSampled = drawsAlways || drawsEveryFrame || sceneAge % 300 < 60;
        var drew = world.IsSceneReady && isSampled && window.Show(world);
        var whole = Stopwatch.GetElapsedTime(start);
        var bytes = GC.GetAllocatedBytesForCurrentThread() - bytesBefore;

        if (sceneAge > SettlingFrames && isSampled)
        {
            frameTimes.Add(whole.TotalMilliseconds);
            logicTimes.Add(logic.TotalMilliseconds);
            allocated += bytes;
        }
        return drew;
    }

    /// <summary>
    /// A frame as the app's own loop runs it: one step in each sixtieth of a second, then the window. Those of play are
    /// measured too, so that the first seconds of a game count as the rest of it does; a rest is not play.
    /// </summary>
    private void RunInRealTime(World world, Spending measured)
    {
        measured.WaitForStep();
        bool drew;
        if (measured == play)
        {
            drew = RunAndMeasure(world, drawsAlways: true);
        }
        else
        {
            world.Step();
            drew = world.IsSceneReady && window.Show(world);
        }
        measured.EndFrame();
        if (drew)
            CountPixels();
        // A world with nothing due sleeps through the frames that would change nothing, as the app's own loop lets it.
        if (measured != play && world.IdleFrames() is > 0 and var idle)
            measured.Doze(world, window, idle, hand is null ? null : world.Input);
    }

    /// <summary>
    /// Counts what a frame just drawn drew again and changed, for the figure being measured. Counting each pixel changed once
    /// costs the square of the steps that changed, which a screen that moves whole has by the hundred: one frame in a few
    /// tells as much, out of the frame's own time. They are drawn by lot, since motion drawn every fourth frame, say, would
    /// be counted always or never by a fixed rhythm.
    /// </summary>
    private void CountPixels()
    {
        const int OneIn = 4;
        if ((resting ?? play) is not { } measured || window.Renderer is not { } drawn)
            return;
        measured.CountRedrawn(drawn.RedrawnPixels);
        if (sampling.Next(OneIn) == 0)
            measured.CountChanged(drawn.ChangedPixels);
    }

    /// <summary>A rest or another scene ends play's measurement, which starts again afterwards if it was too short to tell.</summary>
    private void EndPlay()
    {
        if (play is { IsLongEnough: true })
            TakePlaySpending();
        play = null;
    }

    private void TakePlaySpending()
    {
        (PlaySpending, PlayRate) = (play!.Share, play.Rate);
        PlayPixels = (play.Changed, play.Redrawn);
        (play, hasMeasuredPlay) = (null, true);
    }

    private void TimeLoading(World world)
    {
        // In the app no frame is shorter than a step. The time between frames counts too: answers are waited for there.
        loading += Math.Max(World.FrameTime, Stopwatch.GetElapsedTime(lastFrameEnd).TotalSeconds);
        lastFrameEnd = Stopwatch.GetTimestamp();
        if (Scenes.Current.EndsWith("-Loader"))
        {
            loading ??= 0;
        }
        else if (loading is { } seconds && world.IsSceneReady)
        {
            loadTimes.Add(seconds);
            loading = null;
        }
    }

    /// <summary>The processor time of every thread of the process, against the time on the wall, over some frames.</summary>
    private sealed class Spending(float seconds)
    {
        private readonly int frames = (int)MathF.Round(seconds / World.FrameTime);
        /// <summary>Read anew at each ask, and asked at every frame: one for all, rather than one to collect each time.</summary>
        private static readonly Process Self = Process.GetCurrentProcess();

        private readonly TimeSpan startTime = Self.TotalProcessorTime;
        private readonly long start = Stopwatch.GetTimestamp();
        private long due = Stopwatch.GetTimestamp();
        private int counted;
        private int run;
        private (long Frames, long Pixels) changed;
        private (long Frames, long Pixels) redrawn;
        private long frameBegan;
        private double frameSeconds;
        private Point through;
        private Point before;

        /// <summary>In percent of one core, until the last frame ended.</summary>
        public double Share => 100 * (through.Spent - startTime) / Stopwatch.GetElapsedTime(start, through.At);

        /// <summary>
        /// Frames run a second until the last frame ended: sixty, unless they took longer than a step. What the playthrough does between frames,
        /// such as waiting for answers, is not the app's, and does not count.
        /// </summary>
        public double Rate => through.Run / through.FrameSeconds;

        /// <summary>Sleeps until the next step is due. Behind by more than a few, it gives up the lost time, as the app does.</summary>
        public void WaitForStep()
        {
            var step = (long)(Stopwatch.Frequency * World.FrameTime);
            var now = Stopwatch.GetTimestamp();
            run++;
            if (now - due > StepClock.MostStepsAtOnce * step)
                due = now;
            if (due > now)
                Thread.Sleep(TimeSpan.FromSeconds((due - now) / (double)Stopwatch.Frequency));
            due += step;
            frameBegan = Stopwatch.GetTimestamp();
        }

        /// <summary>
        /// Sleeps, as the app's loop does, until the window has news or the next thing is due, and leaves out the frames that
        /// went by meanwhile: they count as frames run, each a step long.
        /// </summary>
        public void Doze(World world, AppWindow window, int idle, InputState? input)
        {
            var step = StepClock.Step;
            var began = Stopwatch.GetTimestamp();
            window.Doze(step * Math.Min(idle, FrameLoop.LongestDoze / step), input);
            int skipped = Math.Min(idle, (int)(Stopwatch.GetElapsedTime(began) / step));
            world.Skip(skipped);
            (due, run, frameSeconds) = (due + skipped * (long)(Stopwatch.Frequency * World.FrameTime), run + skipped,
                frameSeconds + skipped * World.FrameTime);
            (before, through) = (through, new(Self.TotalProcessorTime, Stopwatch.GetTimestamp(), run, frameSeconds));
        }

        /// <summary>Ends a frame: a step's time, or as long as its work took if that was longer. A late wake is not the app's.</summary>
        public void EndFrame()
        {
            frameSeconds += Math.Max(World.FrameTime, Stopwatch.GetElapsedTime(frameBegan).TotalSeconds);
            (before, through) = (through, new(Self.TotalProcessorTime, Stopwatch.GetTimestamp(), run, frameSeconds));
        }

        /// <summary>Leaves the frame that just ended out of the figures.</summary>
        public void DropLastFrame() => through = before;

        public bool IsLongEnough => counted >= frames / 4;

        /// <summary>The pixels that a frame drawn changed, in thousands, on average.</summary>
        public double? Changed => Average(changed);

        /// <summary>The pixels that a frame drawn painted again, in thousands, on average.</summary>
        public double? Redrawn => Average(redrawn);

        public void CountRedrawn(long pixels) => redrawn = (redrawn.Frames + 1, redrawn.Pixels + pixels);

        public void CountChanged(long pixels) => changed = (changed.Frames + 1, changed.Pixels + pixels);

        /// <summary>Counts a frame, and answers whether that was the last.</summary>
        public bool Counts() => ++counted >= frames;

        private static double? Average((long Frames, long Pixels) counted) =>
            counted.Frames == 0 ? null : counted.Pixels / 1000.0 / counted.Frames;

        /// <summary>What was spent, when, and the frames run and their time, as a frame ended.</summary>
        private readonly record struct Point(TimeSpan Spent, long At, int Run, double FrameSeconds);
    }

    /// <summary>
    /// What the process spent over a rest, its main thread and the rasterizer's apart, at what rate it ran, and what a frame
    /// drawn meanwhile changed and drew again.
    /// </summary>
    public sealed record Resting(
        string What, double Share, double Main, double Rasterizer, double Rate, double? Changed, double? Redrawn);
}
