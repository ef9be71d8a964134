/*
 * Tests the harness against a small module, Room, whose scenes hold one button for each way a tap
 * can fail. Each button adds its name to Score.Taps, so a test can tell which press arrived. Score
 * also stands for an app's static state: it is registered once for the class, and a restart must
 * bring its first values back. Trial runs soaks over Room's scenes, where a fault must be found
 * and a run must repeat.
 */
using Pluvo.Platform;
using SkiaSharp;

namespace Pluvo.App.Tests;

/// <summary>Every playthrough leans on the harness, so it must fail when a child would.</summary>
public class HarnessTests
{
    /// <summary>
    /// A static constructor runs before the first test object is made, so Score is remembered with
    /// its first values, before a tap can change them.
    /// </summary>
    static HarnessTests() => StaticState.Remember(typeof(Score));

    [Theory]
    [InlineData("covered", "is covered by \"Canvas/dimmer\"")]
    [InlineData("closed/inside", "\"Canvas/closed\" is not active")]
    [InlineData("parked", "is off the screen")]
    [InlineData("shrunk", "its scale is 0")]
    [InlineData("decoration", "takes no presses")]
    [InlineData("misspelt", "In reach are: ")]
    public void ATapThatCannotReachSaysWhy(string name, string reason)
    {
        using var app = Room.Open();

        Assert.Contains(reason, Assert.Throws<PlayException>(() => app.Tap(name)).Message);
        // Taps is static, so this also needs the taps of earlier tests to be gone.
        Assert.Empty(Score.Taps);
    }

    [Fact]
    public void ATapFindsThePartThatShows()
    {
        using var app = Room.Open().Tap("peeping");

        Assert.Equal(["peeping"], Score.Taps);
    }

    /// <summary>
    /// Three pixels in a hundred are off: by 190, by 10 and by 20. The pictures keep their channels in different orders, as a
    /// drawn frame and a screen's do.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 0.03)]
    [InlineData(10, 1, 0.02)]
    [InlineData(20, 1, 0.01)]
    [InlineData(0, 5, 0.5)]
    public void PicturesApartCountTheirPixelsApart(int tolerance, int every, double share)
    {
        // A pixel counts only when it is off by more than the tolerance: at 10, the one off by 10
        // drops out and 2 of 100 are left. With every at 5, the pixels looked at are those at 0
        // and 5 each way, four in all; (0, 0) and (5, 5) are off, which makes 0.5, and (9, 9) is
        // passed over.
        using var drawn = new SKBitmap(10, 10, SKColorType.Rgba8888, SKAlphaType.Premul);
        drawn.Erase(new SKColor(10, 20, 30));
        using var shown = new SKBitmap(10, 10, SKColorType.Bgra8888, SKAlphaType.Premul);
        shown.Erase(new SKColor(10, 20, 30));
        shown.SetPixel(0, 0, new SKColor(200, 20, 30));
        shown.SetPixel(5, 5, new SKColor(10, 20, 40));
        shown.SetPixel(9, 9, new SKColor(10, 0, 30));

        Assert.Equal(share, PixelsApart.Share(drawn, shown, tolerance, every), 6);
        // The flat colour is the one that the drawn picture is filled with, so the share must be
        // the same.
        Assert.Equal(share, PixelsApart.Share(shown, new Colour(10 / 255f, 20 / 255f, 30 / 255f), tolerance, every), 6);
    }

    [Fact]
    public void OnlyExpectedErrorsPass()
    {
        using var app = Room.Open();

        app.ExpectError("snap", () => app.Tap("broken"));
        // The expectation ended with the call before: the same error now fails the tap. The next
        // line checks the reverse, that an expected error which does not come is a failure too.
        Assert.Contains("snap", Assert.Throws<PlayException>(() => app.Tap("broken")).Message);
        Assert.Throws<PlayException>(() => app.ExpectError("snap", () => app.Tap("peeping")));
    }

    [Fact]
    public void ARestartKeepsTheDataAndForgetsTheStatics()
    {
        using var app = Room.Open().Tap("peeping");
        Services.Keys.Save("Name", "João");
        (Score.Lives, Score.Best["hard"][0], Shared<Score>.Only) = (0, 99, new Score());
        // The line before changed a number inside an array that Best holds, and this adds a key.
        // Putting the same dictionary back would undo neither; its contents must be restored as
        // well.
        Score.Best["easy"] = [];
        Score.Changed += () => Assert.Fail("A subscription outlived the app.");

        app.Restart();

        // Raises the event after the restart: the handler above fails the test if it is still
        // subscribed.
        Score.Raise();
        Assert.Equal("João", Services.Keys.LoadString("Name"));
        Assert.Equal((3, 0, null), (Score.Lives, Score.Taps.Count, Shared<Score>.Only));
        Assert.Equal([7], Assert.Single(Score.Best).Value);
    }

    [Fact]
    public void LeftoversAreNamed()
    {
        // The first check passes on the state just marked, so whatever the second one reports
        // comes from the lines between them.
        using var app = Room.Open().MarkClean().ExpectNothingLeftBehind();
        var singleton = new Node("singleton");
        singleton.KeepAcrossScenes();
        Audio.Play("music/hub");
        Score.Changed += singleton.BringToFront;
        Time.Scale = 0;

        var message = Assert.Throws<PlayException>(app.ExpectNothingLeftBehind).Message;

        // One message must name all four leftovers, not only the first one found.
        Assert.All(["\"singleton\"", "the sound", "Score.Changed", "time scale of 0"], trace => Assert.Contains(trace, message));
    }

    [Fact]
    public void TheServerAnswersInOneFrameUnlessItIsMadeToStall()
    {
        using var app = Room.Open();
        var prompt = Services.Http.Get("packages/gallery");
        app.Step();
        Assert.NotNull(Package.FromBytes(prompt.Result));

        app.Network.Stall();
        var held = Services.Http.Get("packages/gallery");
        app.Wait(5);
        Assert.False(held.IsDone);
        app.Network.Restore();
        // A request held by the stall is answered once the network is back; it does not have to be
        // made again.
        app.WaitUntil(() => held.Result is not null, timeout: 1);
    }

    /// <summary>
    /// The cellar is empty, so a soak finds nothing to do there; in the room it comes upon the
    /// button that throws. The seed in the message lets the same run be repeated.
    /// </summary>
    [Theory]
    [InlineData("cellar", "A dead end")]
    [InlineData("room", "snap")]
    public void ASoakFindsFaultsAndSaysHowItGotThere(string scene, string fault)
    {
        var message = Assert.Throws<PlayException>(() => new Trial(scene).Run(minutes: 1, seed: 5)).Message;

        Assert.Contains(fault, message);
        Assert.Contains("seed 5", message);
    }

    [Fact]
    public void ASoakRepeatsExactly() => Assert.Equal(new Trial("porch").Run(2, seed: 3), new Trial("porch").Run(2, seed: 3));

    private sealed class Trial(string scene) : Soak(() => new TestApp(new Room()), app => app.OpenScene(scene))
    {
        /// <summary>
        /// The scene that the porch's gate loads, so a soak of the porch can get home.
        /// </summary>
        protected override string Home => "garden";
    }

    /// <summary>
    /// Each closed generic type has its own Only. The one in Shared&lt;Score&gt; must be reset
    /// although only Score itself was registered.
    /// </summary>
    private class Shared<T>
    {
        public static T? Only;
    }

    private sealed class Score : Shared<Score>
    {
        public static readonly List<string> Taps = [];
        public static readonly Dictionary<string, int[]> Best = new() { ["hard"] = [7] };
        public static int Lives = 3;

        public static event Action? Changed;

        /// <summary>
        /// Only the class that declares an event can raise it, so the tests go through this.
        /// </summary>
        public static void Raise() => Changed?.Invoke();
    }

    private sealed class Room : IModule
    {
        public static TestApp Open() => new TestApp(new Room()).OpenScene("room");

        public void Register(Registry registry)
        {
            registry.Scene("garden", _ => { });
            registry.Scene("cellar", _ => { });
            registry.Scene("porch", scene => Key(scene.Canvas(), "gate", 0).Clicked += () => Scenes.Load("garden"));
            registry.Scene("room", Build);
        }

        private static void Build(Scene scene)
        {
            var canvas = scene.Canvas();
            Key(canvas, "covered", -100);
            Key(canvas, "peeping", 190);
            // Added after the two buttons, so it lies over them. Positions are middles: it spans
            // -200 to 200 and hides "covered", at -150 to -50, but "peeping" spans 140 to 240 and
            // shows its last 40, though its middle is hidden.
            canvas.Element("dimmer", 0, 0, 400, 400).Add<Image>().TakesPresses = true;
            // The button itself stays active and its parent does not; the tap's message must name
            // the parent.
            Key(canvas.Element("closed"), "inside", 400).Node.Parent!.Active = false;
            Key(canvas, "parked", 2000);
            Key(canvas, "shrunk", 400).Node.Scale = 0;
            // An image without a button, and not set to take presses as the dimmer is.
            canvas.Element("decoration", 400, 200, 100, 100).Add<Image>();
            Key(canvas, "broken", -400).Clicked += () => throw new InvalidOperationException("snap");
        }

        private static Button Key(Node parent, string name, float x)
        {
            var button = parent.Element(name, x, 0, 100, 100).Add<Image>().Node.Add<Button>();
            button.Clicked += () => Score.Taps.Add(name);
            return button;
        }
    }
}
