namespace Pluvo.App.Tests;

/// <summary>A window resized while a step of the app's own loop takes longer than a frame, as one that builds a scene does.</summary>
public sealed class LongStepTests
{
    /// <summary>Each callback of the long step: together much longer than a frame, alone not.</summary>
    private static readonly TimeSpan CallbackTime = TimeSpan.FromMilliseconds(10);

    private const int SlowCallbacks = 20;

    /// <summary>How many of them the window may still show another size after: the loop looks every few milliseconds.</summary>
    private const int CallbacksToCatchUp = 3;

    [Fact]
    public void TheWindowShowsItsNewSizeInTheMidstOfTheStepAndDrawsItWholeAfter()
    {
        using var home = new HomeInAWindow();
        var look = () =>
        {
            VirtualScreen.Settle(home.Client);
            return home.Watcher.Look();
        };
        var steps = new Node("long step").Add<LongStep>(step => (step.Resize, step.Look) = (() => home.Resize(800, 600), look));
        home.Run();

        Assert.True(steps.Looks.Count == SlowCallbacks, $"The step ended after {steps.Looks.Count} of its callbacks.");
        var late = steps.Looks.FindIndex(sample => sample is { IsRight: true, Size: { Width: 800, Height: 600 } });
        Assert.True(late >= 0, $"In {SlowCallbacks} callbacks of {CallbackTime.TotalMilliseconds} ms, the window never showed its new size.");
        Assert.True(late <= CallbacksToCatchUp, $"The window showed its new size only after {late} of {SlowCallbacks} callbacks.");
        Assert.True(steps.Looks.Skip(late).All(sample => sample?.IsRight == true), "The window showed another size again.");
        Assert.True(steps.Later is { IsRight: true, Size: { Width: 800, Height: 600 } }, $"After the step: {steps.Later}.");
    }

    /// <summary>
    /// Once the world has been shown for a while, resizes the window and then takes a long step, made of many callbacks, looking
    /// at the window after each; a few frames later it looks again, and ends the run.
    /// </summary>
    private sealed class LongStep : Component
    {
        private const int ShownFor = 30;
        private const int LookedAfter = 10;

        private int frames;

        public Action Resize { get; set; } = () => { };

        public Func<Sample?> Look { get; set; } = () => null;

        public List<Sample?> Looks { get; } = [];

        public Sample? Later { get; private set; }

        protected override void OnCreate()
        {
            // Its callbacks are each a callback of the step, as a scene's many are.
            for (int slow = 0; slow < SlowCallbacks; slow++)
                Node.Add<SlowCallback>(callback => callback.Step = this);
        }

        protected override void OnFrame()
        {
            if (++frames == ShownFor)
                Resize();
            else if (frames == ShownFor + LookedAfter)
            {
                Later = Look();
                World.Current.WantsToQuit = true;
            }
        }

        public void Slowly()
        {
            if (frames != ShownFor)
                return;
            Thread.Sleep(CallbackTime);
            Looks.Add(Look());
        }
    }

    private sealed class SlowCallback : Component
    {
        public LongStep Step { get; set; } = null!;

        protected override void OnFrame() => Step.Slowly();
    }
}
