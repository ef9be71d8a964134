/*
 * Tests how the kit's ready-made screen elements look and behave. Each test builds its scenes
 * through Open and keeps what it needs from the build step in captured locals, which are set by
 * the time Open returns. Shown judges whole screens by their pixels against a bare backdrop; the
 * other tests read node states, clicks and sounds after taps and waits. Three tests set Time.Scale
 * to 0, because buttons, windows and effects have to work while a game is paused.
 */
using SkiaSharp;

namespace Pluvo.Kit.Tests;

public sealed class StyleTests : IDisposable
{
    private readonly TestApp app = new();

    public void Dispose() => app.Dispose();

    [Fact]
    public void SampleScreensAreDrawn()
    {
        // This picture is the measure for every Shown call below, so it is taken first and kept to
        // the end of the test.
        using var bare = Open(scene => scene.Backdrop("ui/meadow")).Wait(1).Picture();
        Open(SampleScreens.Title).Wait(1);
        Shown("title", bare);
        Open(SampleScreens.Play).Wait(0.9f);
        // Started a quarter of a second before the shot, so that the short-lived effects are still
        // in the picture.
        Effects.Sparkles(new Vector2(300, 300));
        Effects.Float("+10", new Vector2(300, 330));
        Effects.Puff(new Vector2(1050, 280));
        app.Wait(0.25f);
        Shown("play", bare);
        // Opens the window over the play screen that is already there, so no new scene is built
        // for it.
        app.Tap("pause").Wait(1);
        Shown("pause", bare);
        Open(SampleScreens.Results).Wait(1.3f);
        Shown("results", bare);
        Open(SampleScreens.Characters).Wait(1);
        Shown("characters", bare);
        Open(SampleScreens.Levels).Wait(1);
        Shown("levels", bare);
        Open(SampleScreens.Form).Wait(1).Tap("name").Type("João");
        Shown("form", bare);
    }

    [Fact]
    public void ABackdropFillsTheViewWhereverTheCameraGoes()
    {
        Open(scene => scene.Backdrop("ui/meadow"));
        using var before = app.Picture();
        // Makes sure that the backdrop changes from top to bottom. With a single flat colour, the
        // comparison after the camera has moved would prove nothing.
        Assert.NotEqual(before.GetPixel(640, 20), before.GetPixel(640, 700));

        (Camera.Main.Node.X, Camera.Main.HalfHeight) = (50, 7.2f);
        using var after = app.Step().Picture();
        Assert.Equal(before.GetPixel(640, 20), after.GetPixel(640, 20));
    }

    [Fact]
    public void EveryIconHasItsPictures()
    {
        Open(_ => { });
        Assert.All(Enum.GetValues<Icon>(), icon =>
            Assert.All([icon.Round, icon.Badge, icon.Glyph], picture => Assert.Equal(icon.Name, picture.ShortName)));
    }

    [Fact]
    public void AButtonAnswersWhileTimeIsStoppedAndLeavesItsOwnScaleAlone()
    {
        Button home = null!;
        int clicks = 0;
        Open(scene => home = scene.Hud.Button(Icon.Home, Anchor.TopLeft, () => clicks++));
        (Time.Scale, home.Node.Scale) = (0, 0.8f);

        app.Press("home").Wait(0.3f);
        // Only the face shrinks under the press. The node keeps the 0.8 set above, so a game may
        // scale a button without the press animation overwriting it.
        Assert.InRange(home.Face!.Node.Scale, 0.8f, 0.95f);
        Assert.Contains("sfx/tap", app.SoundsHeard);

        // The click counts on release, and by then the face must be back at exactly 1.
        app.Release().Wait(1.5f);
        Assert.Equal((1, 1f, 0.8f), (clicks, home.Face.Node.Scale, home.Node.Scale));
    }

    [Fact]
    public void AWindowBlocksEvenWhatWasBuiltAfterItUnlessThatStandsAbove()
    {
        Popup window = null!;
        List<string> pressed = [];
        Open(scene =>
        {
            window = scene.Hud.Window("Pausa");
            window.CloseButton();
            // Help is built after the window and would lie over it by order alone, yet it must be
            // blocked; home is exempt through AboveWindows.
            scene.Hud.Button(Icon.Help, Anchor.TopRight, () => pressed.Add("help"));
            scene.Hud.Button(Icon.Home, Anchor.TopLeft, () => pressed.Add("home")).AboveWindows();
        });
        Time.Scale = 0;
        // The window is shown through its node and not through Open, so the blocking may not
        // depend on that call.
        window.Node.Active = true;

        // The first press goes to a bare screen point, because help is covered and must not react.
        // It answers once the window has been closed, hence a single "help" after "home".
        app.Wait(1).TapAt(Screen.PointOf(Node.Find("help")!)).Tap("home").Tap("close").Tap("help");
        Assert.Equal(["home", "help"], pressed);
    }

    [Fact]
    public void ElementsAtOneAnchorLineUpOnScreenWithoutOverlapping()
    {
        foreach (var anchor in Enum.GetValues<Anchor>())
        {
            UiRect[] line = [];
            Open(scene => line =
            [
                scene.Hud.Button(Icon.Play, anchor).Node.Rect,
                scene.Hud.Counter(Icon.Star, anchor).Node.Rect,
                scene.Hud.Lives(3, anchor).Node.Rect,
            ]);
            Assert.All(line, rect => Assert.True(Screen.Area.Contains(rect.Bounds.Min) && Screen.Area.Contains(rect.Bounds.Max)));
            // A rectangle overlaps itself, so exactly one match means that it touches none of the
            // others.
            Assert.All(line, rect => Assert.Single(line, other => other.Bounds.Overlaps(rect.Bounds)));
        }
    }

    [Fact]
    public void ALockedCardRefusesAndTheHandOverItLetsPressesThrough()
    {
        ChoiceCard card = null!;
        int chosen = 0;
        Open(scene =>
        {
            card = scene.Hud.Card(Animal.Frog.Portrait, "Zeca", Anchor.Centre, () => chosen++);
            (card.Lock.Active, card.Button.Interactable) = (true, false);
            // The hand lies right over the card. That the locked sound is heard shows that the
            // press went through it.
            card.Node.Hand(Gesture.Tap, (0, 0));
        });

        app.TapAt(Screen.Centre);
        Assert.Equal(0, chosen);
        Assert.Contains("sfx/locked", app.SoundsHeard);
        (card.Lock.Active, card.Button.Interactable) = (false, true);
        app.Tap("Zeca");
        Assert.Equal(1, chosen);
    }

    [Fact]
    public void ACounterBumpsWhenARuleWritesItsLabel()
    {
        Counter counter = null!;
        Open(scene => counter = scene.Hud.Counter(Icon.Star, Anchor.TopLeft)).Step(2);
        Assert.Equal(1, counter.Badge.Node.Scale);

        // Writes to the label directly, as a game rule would, so the counter has to notice the
        // change by itself within the next step.
        counter.Text.Text = "5";
        app.Step();
        Assert.True(counter.Badge.Node.Scale > 1.2f);
    }

    [Fact]
    public void EffectsAndFadesFinishWhileTimeIsStopped()
    {
        ScreenFade fade = null!;
        int covered = 0;
        Open(scene => fade = scene.Fade());
        Time.Scale = 0;

        Effects.Confetti();
        Effects.Float("+1", Screen.Centre);
        fade.Cover(() => covered++);
        // Six seconds pass with the time scale at 0. Effects driven by scaled time would still
        // have children here, and the cover would not have called back.
        app.Wait(6);
        Assert.Empty(Node.Find("Effects")!.Children);
        Assert.Equal(1, covered);
    }

    [Fact]
    public void ATapOnAPageTurnsItUnlessAButtonStandsThereOrTheNextOneIsGone()
    {
        List<string> pressed = [];
        Button next = null!;
        Open(scene =>
        {
            // Order -1 puts the page beneath the Hud, so a button standing there gets the press
            // first and the page gets what is left.
            var book = scene.Canvas("book", order: -1);
            book.Image("ui/meadow").Node.Rect.Stretch();
            next = scene.Hud.Button(Icon.Next, Anchor.BottomRight, () => pressed.Add("next"));
            scene.Hud.Button(Icon.Back, Anchor.BottomLeft, () => pressed.Add("back"));
            book.TurnsWith(next);
        });

        // Two taps on the page press next twice; the tap on back must not turn the page as well.
        app.TapAt(Screen.Centre).TapAt(new(200, 600)).Tap("back");
        Assert.Equal(["next", "next", "back"], pressed);
        Assert.Contains("sfx/tap", app.SoundsHeard);

        // Next is first hidden and then shown but disabled. In neither case may the page press it,
        // so the count stays at 3.
        next.Node.Active = false;
        app.TapAt(Screen.Centre);
        next.Node.Active = true;
        next.Interactable = false;
        app.TapAt(Screen.Centre);
        Assert.Equal(3, pressed.Count);
    }

    [Fact]
    public void BehindARestingWindowAnimationAndParticlesHoldAndGoOnAsTheyWereAfter()
    {
        (Popup pause, StatePlayer animation, ParticleEmitter particles) = (null!, null!, null!);
        Open(scene =>
        {
            pause = scene.Hud.Window("Pausa").Rests();
            var node = scene.Child("smoke");
            (animation, particles) = (node.Add<StatePlayer>(), node.Add<ParticleEmitter>());
            (animation.Speed, particles.Rate) = (0.5f, 10);
            node.Add<StillAtRest>();
        }).Step(2);
        // Checked before the pause, so that the false further down is a real change. The speed of
        // 0.5 serves the same end: it tells a restored value from a plain reset to 1.
        Assert.True(particles.IsEmitting);

        pause.Open();
        app.Wait(1);
        Assert.Equal((0f, false), (animation.Speed, particles.IsEmitting));

        pause.Close();
        app.Wait(1);
        Assert.Equal((0.5f, true), (animation.Speed, particles.IsEmitting));
    }

    /// <summary>
    /// Takes the shot, and fails unless the screen holds a good many colours and much of it differs from the bare backdrop:
    /// a screen left blank, or with little on the backdrop, is not drawn.
    /// </summary>
    private void Shown(string name, SKBitmap bare)
    {
        // Sampling every fourth pixel in both directions looks at one pixel in sixteen.
        const int Every = 4;
        app.Shot(name);
        using var picture = app.Picture();
        var (colours, sampled) = (new Dictionary<int, int>(), 0);
        for (int y = 0; y < picture.Height; y += Every)
        {
            for (int x = 0; x < picture.Width; x += Every, sampled++)
            {
                var shown = picture.GetPixel(x, y);
                // Keeps the upper four bits of each channel, so that near shades count as one
                // colour. For example, 200, 100 and 50 become 12, 6 and 3, packed as 12 * 256 + 6
                // * 16 + 3 = 3171.
                int colour = shown.Red >> 4 << 8 | shown.Green >> 4 << 4 | shown.Blue >> 4;
                colours[colour] = colours.GetValueOrDefault(colour) + 1;
            }
        }

        // A colour counts where it covers a two-thousandth of the screen; the bare backdrop alone has some forty.
        int many = colours.Values.Count(count => count * 2000 >= sampled);
        var drawn = PixelsApart.Share(picture, bare, tolerance: 12, every: Every);
        // Both conditions are needed. A bare backdrop has colours enough but nothing drawn on it,
        // while a flat fill differs from the backdrop but has too few colours.
        Assert.True(many >= 16 && drawn >= 0.1,
            $"The {name} screen is all but blank: {many} colours, {drawn:P0} drawn on the backdrop.");
    }

    private TestApp Open(Action<Scene> build)
    {
        // The count grows with each registered scene, so a test that opens several gets a new name
        // each time.
        string name = $"sample-{app.World.Registry.SceneNames.Count()}";
        app.World.Registry.Scene(name, build);
        return app.OpenScene(name);
    }
}
