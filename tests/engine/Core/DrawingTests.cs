using SkiaSharp;

namespace Pluvo.Engine.Tests;

public sealed class DrawingTests : TestWorld
{
    /// <summary>
    /// A unit is 100 pixels and the middle of the screen is at 640, so the pairs lie around 340 and
    /// 940, and two samples fall in the halves of each. At equal order the nearer flag covers the
    /// green; at a higher order the flag wins though it is farther away. Its half turn about the
    /// vertical axis swaps red and blue.
    /// </summary>
    [Fact]
    public void Sprites_sort_by_order_then_depth_and_a_half_turn_mirrors()
    {
        var flag = TwoColours(SKColors.Red, SKColors.Blue);
        var green = TwoColours(SKColors.Lime, SKColors.Lime);
        Load(scene =>
        {
            scene.Child("near", -3, 0, -1).Sprite(flag);
            scene.Child("far", -3, 0, 1).Sprite(green);
            scene.Child("high", 3, 0, 5).Sprite(flag, order: 1).Node.LocalAngles = new(0, 180, 0);
            scene.Child("low", 3, 0, -5).Sprite(green);
        });

        Assert.Equal([SKColors.Red, SKColors.Blue, SKColors.Blue, SKColors.Red], ColoursAlongTheMiddle(310, 370, 910, 970));
    }

    [Fact]
    public void A_clip_and_a_fill_cut_what_they_should()
    {
        var flag = TwoColours(SKColors.Red, SKColors.Blue);
        Load(scene =>
        {
            scene.Camera.Background = Colour.Black;
            var canvas = scene.Canvas();
            // The clip spans 290 to 340 across the screen and the picture in it 290 to 390, so the
            // red half stays and the sample at 370 finds the background.
            canvas.Element("clip", -325, 0, 50, 100).Add<Clip>().Node.Image(flag, 25);
            // Half a clockwise fill covers the right side of the bar, so 910 shows the background
            // and 970 the blue.
            var bar = canvas.Image(flag, 300);
            (bar.Fill, bar.FillDirection) = (0.5f, FillDirection.Clockwise);
        });

        Assert.Equal([SKColors.Red, SKColors.Black, SKColors.Black, SKColors.Blue], ColoursAlongTheMiddle(310, 370, 910, 970));
    }

    [Fact]
    public void A_perspective_camera_finds_again_what_it_shows()
    {
        Load(scene =>
        {
            (scene.Camera.FieldOfView, scene.Camera.Node.Position) = (50, new(0, 4, -6));
            scene.Camera.Node.Face(Vector3.Zero);
        });
        var shown = Camera.Main.ToScreen(new(1, 0.5f, 0));

        // The camera looks at the origin, which falls in the middle of the screen. The point to
        // its right and above it must land beyond 640 and 360, so Y on the screen grows upwards.
        Assert.True(shown is { X: > 640, Y: > 360 });
        // The point lies at depth 0, so its X and Y are enough to judge the way back from the
        // screen.
        Assert.Equal(0, Vector2.Distance(new(1, 0.5f), Camera.Main.ToWorld(shown)), 1e-3);
    }

    [Fact]
    public void A_fingerprint_of_nothing_is_empty_whether_made_or_left_unset()
    {
        Fingerprint made = Fingerprint.Empty, unset = default;
        Assert.True(made.IsEmpty && unset.IsEmpty && made == unset);

        // Adding a zero has to count as content. A sum that a zero leaves as it was would make
        // this fingerprint look empty.
        made.Add(0UL);
        unset.Add(0UL);
        Assert.False(made.IsEmpty || made == Fingerprint.Empty);
        Assert.Equal(made, unset);
    }

    [Fact]
    public void A_frame_is_drawn_only_when_something_seen_has_changed()
    {
        var flag = TwoColours(SKColors.Red, SKColors.Blue);
        var green = TwoColours(SKColors.Lime, SKColors.Lime);
        SpriteView mover = null!, hidden = null!;
        Label words = null!;
        DrawGroup panel = null!;
        Node clipped = null!;
        Load(scene =>
        {
            // The ground covers 1200 by 700 of the 1280 by 720 pixels. The rim around it is plain
            // background, which is why moving the camera redraws only a part.
            scene.Child("ground").Sprite(green, order: -1).Node.LocalScale = new(12, 7, 1);
            mover = scene.Child("mover", -3, 0).Sprite(flag);
            hidden = scene.Child("hidden", 3, 0).Sprite(flag);
            hidden.Node.Active = false;
            var canvas = scene.Canvas();
            words = canvas.Label("Oi", 40, 0, 200, 300, 80);
            panel = canvas.Element("panel", 0, -200, 200, 100).Add<DrawGroup>();
            panel.Node.Image(flag, 50);
            clipped = canvas.Element("clip", -325, 0, 50, 100).Add<Clip>().Node.Image(flag, 200).Node;
        });
        Step();

        // What each change draws again: nothing, a part of the screen or all of it.
        (string Change, Action Make, string Draws)[] changes =
        [
            ("nothing", () => { }, "nothing"),
            ("a sprite moves", () => mover.Node.X += 0.5f, "part"),
            ("a sprite turns", () => mover.Node.Angle = 30, "part"),
            ("a tint", () => mover.Colour = Colour.Hex(0x808080), "part"),
            ("another picture", () => mover.Sprite = green, "part"),
            ("a text", () => words.Text = "Olá", "part"),
            ("a group's fade", () => panel.Alpha = 0.5f, "part"),
            ("a picture leaves its clip", () => clipped.SetParent(clipped.Parent!.Parent), "part"),
            // All that the camera shows moves, but for the bare colour beside the ground.
            ("the camera moves", () => Camera.Main.Node.X = 1, "part"),
            ("the camera's colour", () => Camera.Main.Background = Colour.Black, "all"),
            ("something hidden moves", () => hidden.Node.X = 0, "nothing"),
            ("something hidden shows", () => hidden.Node.Active = true, "part"),
            ("something goes", () => hidden.Node.Destroy(), "part"),
            ("something comes beneath all, as another moves", () =>
            {
                // Order -2 puts this sprite before all others in the drawing order, and the others
                // move up by one place. They must still be matched with their former selves, or
                // the whole screen would count as changed.
                mover.Node.Parent!.Child("low", 2, 2).Sprite(flag, order: -2);
                mover.Node.X -= 0.5f;
            }, "part"),
        ];
        // One renderer and one picture go through the whole table, so an area left unpainted by
        // one change would also show up in later comparisons.
        using var renderer = new Renderer(World);
        using var picture = new SKBitmap(Screen.Width, Screen.Height);
        using var canvas = new SKCanvas(picture);
        // The first draw has no earlier frame to build on and must paint.
        Assert.True(renderer.DrawChanges(canvas, Screen.Width, Screen.Height));
        foreach (var (change, make, draws) in changes)
        {
            make();
            Step();
            // With kept set, the canvas still holds the last frame and the renderer may paint just
            // what differs from it.
            bool drew = renderer.DrawChanges(canvas, Screen.Width, Screen.Height, kept: true);
            var drawn = drew ? renderer.Changed.Sum(area => area.Width * area.Height) : 0;
            // The kind of redraw is judged by the pixels in the changed areas: none, fewer than
            // the screen's 921,600, or all of them.
            Assert.True(draws == (drawn == 0 ? "nothing" : drawn < Screen.Width * Screen.Height ? "part" : "all"), change);
            // A second call without a step between must find nothing, which shows that the first
            // one remembered what it drew.
            Assert.False(renderer.DrawChanges(canvas, Screen.Width, Screen.Height, kept: true), $"{change}, and then nothing");
            // A new renderer has no memory of earlier frames, so its picture is the measure of
            // what the frame should look like.
            using var whole = SKBitmap.Decode(new Renderer(World).Photograph());
            Assert.True(whole.Bytes.AsSpan().SequenceEqual(picture.Bytes), $"{change}: the picture is not the whole frame's");
        }

        using var wider = new SKBitmap(Screen.Width + 100, Screen.Height);
        using var other = new SKCanvas(wider);
        // Nothing in the scene has changed here. The draw is due to the new width, and the next
        // one to Forget, which drops what the renderer remembers.
        Assert.True(renderer.DrawChanges(other, wider.Width, wider.Height));
        renderer.Forget();
        Assert.True(renderer.DrawChanges(other, wider.Width, wider.Height));
    }

    /// <summary>
    /// The window's renderer holds back idle motion too slow to see it step, once the child has pressed, dragged and typed
    /// nothing for two seconds (a pointer that only moves counts as still), but draws it one frame in six at least; any other
    /// change is drawn at once. A frame shows just what a whole draw of the same held steps shows, and where nothing is held,
    /// the whole frame of that moment.
    /// </summary>
    [Fact]
    public void Motion_too_slow_to_see_step_is_drawn_less_often()
    {
        var flag = TwoColours(SKColors.Red, SKColors.Blue);
        var green = TwoColours(SKColors.Lime, SKColors.Lime);
        SpriteView cloud = null!, other = null!, sky = null!;
        Load(scene =>
        {
            scene.Child("ground").Sprite(green, order: -1).Node.LocalScale = new(12, 7, 1);
            sky = scene.Child("sky", 0, 2.5f).Sprite(flag);
            (sky.Fit, sky.Size) = (Fit.Tiled, new Vector2(7.5f, 1));
            // Idling marks this node's motion as idle. The sprite called other goes without it, so
            // the same slow drift is drawn there in every frame.
            sky.Node.Add<Idling>();
            cloud = scene.Child("cloud", -3, 0).Sprite(flag);
            cloud.Node.Add<Idling>();
            other = scene.Child("other", 3, 0).Sprite(flag);
        });
        // Just over the two seconds of stillness after which slow motion may be held back, so the
        // cases below begin in that state.
        Play(2.1f);

        // What changes in every frame, and whether what changed may be drawn anew in fewer frames. A unit is 100 pixels.
        (string Change, Action Make, Func<Node> Changed, bool IsSlow)[] changes =
        [
            ("a drift of a fifth of a pixel", () => cloud.Node.X += 0.002f, () => cloud.Node, true),
            ("a drift of a twentieth of a pixel", () => cloud.Node.X += 0.0005f, () => cloud.Node, true),
            ("a breath", () => cloud.Node.Scale *= 1.003f, () => cloud.Node, true),
            ("a slow turn", () => cloud.Node.Angle += 0.2f, () => cloud.Node, true),
            ("a slow fade", () => cloud.Alpha -= 0.004f, () => cloud.Node, true),
            ("a drift as another picture moves",
                () => (cloud.Node.X, other.Node.Y) = (cloud.Node.X + 0.002f, other.Node.Y + 0.03f), () => cloud.Node, true),
            ("a slow slide of a tiled picture", () => sky.Scroll += new Vector2(0.002f, 0), () => sky.Node, true),
            ("a slow slide as another picture moves",
                () => (sky.Scroll, other.Node.Y) = (sky.Scroll + new Vector2(0.002f, 0), other.Node.Y + 0.03f), () => sky.Node, true),
            ("a quick slide of a tiled picture", () => sky.Scroll += new Vector2(0.03f, 0), () => sky.Node, false),
            ("a drift of what the game plays with", () => other.Node.X += 0.002f, () => other.Node, false),
            ("a step of three pixels", () => cloud.Node.X += 0.03f, () => cloud.Node, false),
            ("a quick turn", () => cloud.Node.Angle += 3, () => cloud.Node, false),
            ("a quick fade", () => cloud.Alpha -= 0.04f, () => cloud.Node, false),
            ("another picture", () => other.Sprite = other.Sprite == flag ? green : flag, () => other.Node, false),
            ("something comes and goes", () => other.Node.Active = !other.Node.Active, () => other.Node, false),
        ];
        using var renderer = new Renderer(World) { Paces = true };
        using var picture = new SKBitmap(Screen.Width, Screen.Height);
        using var canvas = new SKCanvas(picture);
        // Holds back the same steps but paints everything each time it draws. A fresh photograph
        // would not do as the measure here, since it shows the present moment and not the steps
        // that are held.
        using var wholeRenderer = new Renderer(World) { Paces = true, DrawsWhole = true };
        using var whole = new SKBitmap(Screen.Width, Screen.Height);
        using var wholeCanvas = new SKCanvas(whole);
        Assert.True(renderer.DrawChanges(canvas, Screen.Width, Screen.Height));
        Assert.True(wholeRenderer.DrawChanges(wholeCanvas, Screen.Width, Screen.Height));
        foreach (var (change, make, changed, isSlow) in changes)
        {
            // Twelve frames with at least one draw in six give a minimum of 2. At most 6 means
            // that slow motion is skipped in half of the frames or more, while quick motion has to
            // be drawn in all 12.
            var drawn = Enumerable.Range(0, 12).Count(_ => DrawsAfter(make, changed(), isSlow));
            Assert.True(isSlow ? drawn is >= 2 and <= 6 : drawn == 12, $"{change}: drawn anew in {drawn} of 12 frames");
            (cloud.Alpha, other.Node.Active) = (1, true);
            // Draws the restored fade and visibility before the next case, so that they are not
            // counted in it. It is passed as slow because the cloud may still be held, and the
            // comparison with a fresh photograph would then fail.
            DrawsAfter(() => { }, cloud.Node, isSlow: true);
        }

        // A press is answered at every frame, however slow what it sets going, until the child has been still a while.
        World.Input.Post(InputEvent.Down(new(10, 10)));
        World.Input.Post(InputEvent.Up(new(10, 10)));
        // The 150 frames last two and a half seconds. The first 115 end shortly before the two
        // seconds of stillness are over and must all be drawn; after them at least one frame has
        // to be held back.
        var afterThePress = Enumerable.Range(0, 150).Select(_ => DrawsAfter(() => cloud.Node.X += 0.002f, cloud.Node, true)).ToList();
        Assert.True(afterThePress.Take(115).All(drew => drew));
        Assert.Contains(false, afterThePress.Skip(115));

        // A pointer that moves with nothing pressed plays with nothing: what is slow goes on being held.
        var hovered = Enumerable.Range(0, 12).Count(i =>
        {
            // The position differs in each frame, so the pointer really moves throughout the
            // count.
            World.Input.Post(InputEvent.Move(new(10 + i, 10)));
            return DrawsAfter(() => cloud.Node.X += 0.002f, cloud.Node, true);
        });
        Assert.InRange(hovered, 2, 6);

        // Makes one change, steps the world once and draws it with both renderers, then answers
        // whether the given node was drawn anew. The order matters: the renderers must see the
        // same moment of the world.
        bool DrawsAfter(Action make, Node changed, bool isSlow)
        {
            make();
            Step();
            bool drew = renderer.DrawChanges(canvas, Screen.Width, Screen.Height, kept: true);
            // Both renderers must also agree on when to draw, or their pictures would hold
            // different steps.
            Assert.Equal(drew, wholeRenderer.DrawChanges(wholeCanvas, Screen.Width, Screen.Height, kept: true));
            Assert.True(whole.Bytes.AsSpan().SequenceEqual(picture.Bytes), "the picture is not what a whole draw shows");
            // Only where nothing is held back does the picture have to match the present moment as
            // well.
            if (drew && !isSlow)
            {
                using var now = SKBitmap.Decode(new Renderer(World).Photograph());
                Assert.True(now.Bytes.AsSpan().SequenceEqual(picture.Bytes), "the picture is not the whole frame's");
            }
            // Looks for the node itself and not for a drawn frame: when another picture moves too,
            // each frame is drawn while the slow one may still be held.
            return renderer.ChangedSteps.Any(step => step.Of == changed);
        }
    }

    /// <summary>
    /// Has no behaviour of its own; the interface alone tells the renderer that the node's motion
    /// is idle.
    /// </summary>
    private sealed class Idling : Component, IIdleMotion;

    [Fact]
    public void Pictures_that_meet_at_a_corner_are_drawn_apart_and_the_frame_is_still_whole()
    {
        SpriteView one = null!, other = null!, far = null!;
        Load(scene =>
        {
            scene.Child("ground").Sprite(TwoColours(SKColors.Lime, SKColors.Lime), order: -1).Node.LocalScale = new(12, 7, 1);
            // This picture and the next meet at the point -2.5, 0.5, the lower right corner of one
            // and the upper left of the other. Box them together and half of the area would be
            // unchanged ground.
            one = scene.Child("one", -3, 1).Sprite(TwoColours(SKColors.Red, SKColors.Blue));
            other = scene.Child("other", -2, 0).Sprite(TwoColours(SKColors.Red, SKColors.Blue));
            far = scene.Child("far", 5, -3).Sprite(TwoColours(SKColors.Red, SKColors.Blue));
        });
        Step();
        using var renderer = new Renderer(World);
        using var picture = new SKBitmap(Screen.Width, Screen.Height);
        using var canvas = new SKCanvas(picture);
        Assert.True(renderer.DrawChanges(canvas, Screen.Width, Screen.Height));
        // The first draw paints all 921,600 pixels, so the small counts below belong to the second
        // draw alone.
        Assert.Equal((long)Screen.Width * Screen.Height, renderer.RedrawnPixels);

        foreach (var sprite in new[] { one, other, far })
            sprite.Colour = Colour.Hex(0x808080);
        Step();
        Assert.True(renderer.DrawChanges(canvas, Screen.Width, Screen.Height, kept: true));

        // Each picture where it painted and where it paints, the same hundred pixels square with the soft edge around it.
        Assert.Equal(6, renderer.Found.Count);
        // The tint moves nothing, so the two rectangles of each picture coincide and six found
        // become three painted.
        Assert.Equal(3, renderer.Changed.Count);
        // Three squares of 100 pixels make 30,000. The upper limit of 33,075 allows each side 5
        // pixels more for its soft edge.
        Assert.InRange(renderer.ChangedPixels, 3 * 100 * 100, 3 * 105 * 105);
        // Joining the two that meet would paint a box of about 200 by 200 for two squares of
        // 10,000 each, far beyond the 100 pixels allowed here.
        Assert.InRange(renderer.RedrawnPixels, renderer.ChangedPixels, renderer.ChangedPixels + 100);
        using var whole = SKBitmap.Decode(new Renderer(World).Photograph());
        Assert.True(whole.Bytes.AsSpan().SequenceEqual(picture.Bytes), "the picture is not the whole frame's");
    }

    /// <summary>
    /// While a window is being resized, its frames make no copies of pictures at the new size, and draw them from copies of
    /// another: the frames after one that did draw only what changes, as a whole draw with the same stand-ins shows it, and
    /// the first that may make copies again draws all.
    /// </summary>
    [Fact]
    public void After_a_frame_of_stand_ins_only_what_changes_is_drawn_until_copies_may_be_made()
    {
        SpriteView mover = null!;
        Load(scene =>
        {
            scene.Child("ground").Sprite(TwoColours(SKColors.Lime, SKColors.Lime), order: -1).Node.LocalScale = new(12, 7, 1);
            mover = scene.Child("mover", -3, 0).Sprite(TwoColours(SKColors.Red, SKColors.Blue));
        });
        Step();
        var (width, height) = (Screen.Width / 2, Screen.Height / 2);
        using var renderer = new Renderer(World);
        using var wholeRenderer = new Renderer(World) { DrawsWhole = true };
        using var large = new SKBitmap(Screen.Width, Screen.Height);
        using var largeCanvas = new SKCanvas(large);
        using var picture = new SKBitmap(width, height);
        using var canvas = new SKCanvas(picture);
        using var whole = new SKBitmap(width, height);
        using var wholeCanvas = new SKCanvas(whole);
        foreach (var each in new[] { renderer, wholeRenderer })
        {
            // Copies at the whole size, and then a half size that the flag has none for.
            Assert.True(each.DrawChanges(largeCanvas, Screen.Width, Screen.Height));
            // With Makes at 0 no further copies may be made, so the half-size frames have to use
            // the large ones.
            each.Makes = 0;
        }
        Assert.True(renderer.DrawChanges(canvas, width, height, kept: true));
        Assert.True(wholeRenderer.DrawChanges(wholeCanvas, width, height, kept: true));
        // The change of size alone repaints all 640 by 360 pixels, even though the call says that
        // the canvas was kept.
        Assert.Equal((long)width * height, renderer.RedrawnPixels);

        mover.Node.X += 0.5f;
        Step();
        Assert.True(renderer.DrawChanges(canvas, width, height, kept: true));
        Assert.True(wholeRenderer.DrawChanges(wholeCanvas, width, height, kept: true));
        Assert.InRange(renderer.RedrawnPixels, 1, width * height / 10);
        Assert.True(whole.Bytes.AsSpan().SequenceEqual(picture.Bytes), "the picture is not what a whole draw shows");
        Assert.False(renderer.DrawChanges(canvas, width, height, kept: true));

        renderer.Makes = 1;
        Assert.True(renderer.DrawChanges(canvas, width, height, kept: true));
        Assert.Equal((long)width * height, renderer.RedrawnPixels);
        Assert.False(renderer.DrawChanges(canvas, width, height, kept: true));
    }

    [Fact]
    public void Each_changed_step_is_told_apart_with_its_object()
    {
        var flag = TwoColours(SKColors.Red, SKColors.Blue);
        SpriteView left = null!, right = null!;
        Load(scene =>
        {
            scene.Child("ground").Sprite(flag, order: -1).Node.LocalScale = new(12, 7, 1);
            left = scene.Child("left", -1, 0).Sprite(flag);
            right = scene.Child("right", 1, 0).Sprite(flag);
            scene.Child("still", 4, 2).Sprite(flag);
        });
        Step();
        using var renderer = new Renderer(World);
        using var picture = new SKBitmap(Screen.Width, Screen.Height);
        using var canvas = new SKCanvas(picture);
        renderer.DrawChanges(canvas, Screen.Width, Screen.Height);
        // The first frame has no earlier one to differ from, so it is drawn without any step being
        // listed as changed.
        Assert.Empty(renderer.ChangedSteps);
        // Taken before the move, because DrawnSteps will describe the new frame after the next
        // draw.
        var before = renderer.DrawnSteps.Single(step => step.Of == left.Node).Area;

        // Two sprites that overlap once moved: each is where it painted and where it paints, the still one not at all.
        left.Node.X += 0.5f;
        right.Node.X -= 0.5f;
        Step();
        Assert.True(renderer.DrawChanges(canvas, Screen.Width, Screen.Height, kept: true));
        var now = renderer.DrawnSteps.Single(step => step.Of == left.Node).Area;
        Assert.NotEqual(before, now);
        // Steps are listed in drawing order and each node comes twice, first with the area it left
        // and then with the one it took.
        Assert.Equal([left.Node, left.Node, right.Node, right.Node], renderer.ChangedSteps.Select(step => step.Of));
        Assert.Equal([before, now], renderer.ChangedSteps.Take(2).Select(step => step.Area));
        // Found holds the same areas in the same order, so an entry of one list can be traced to
        // its object through the other.
        Assert.Equal(renderer.Found, renderer.ChangedSteps.Select(step => step.Area));

        Assert.False(renderer.DrawChanges(canvas, Screen.Width, Screen.Height, kept: true));
        // A call that draws nothing also empties the list; the changes of the last drawn frame do
        // not linger.
        Assert.Empty(renderer.ChangedSteps);
    }

    [Fact]
    public void Through_a_perspective_camera_a_small_change_redraws_only_its_part()
    {
        SpriteView near = null!;
        Load(scene =>
        {
            (scene.Camera.FieldOfView, scene.Camera.Node.Position) = (50, new(0, 4, -6));
            scene.Camera.Node.Face(Vector3.Zero);
            scene.Child("ground").Sprite(TwoColours(SKColors.Lime, SKColors.Lime), order: -1).Node.LocalScale = new(4, 4, 1);
            near = scene.Child("near", 1, 0).Sprite(TwoColours(SKColors.Red, SKColors.Blue));
        });
        Step();
        using var renderer = new Renderer(World);
        using var picture = new SKBitmap(Screen.Width, Screen.Height);
        using var canvas = new SKCanvas(picture);
        Assert.True(renderer.DrawChanges(canvas, Screen.Width, Screen.Height));

        near.Node.X += 0.2f;
        Step();
        Assert.True(renderer.DrawChanges(canvas, Screen.Width, Screen.Height, kept: true));
        // A quarter of the screen is 230,400 pixels. A renderer that gave up on parts under
        // perspective would exceed it.
        Assert.True(renderer.Changed.Sum(area => area.Width * area.Height) < Screen.Width * Screen.Height / 4);
        using var whole = SKBitmap.Decode(new Renderer(World).Photograph());
        Assert.True(whole.Bytes.AsSpan().SequenceEqual(picture.Bytes), "the picture is not the whole frame's");
    }

    [Fact]
    public void What_stands_still_is_drawn_from_a_kept_picture_and_looks_the_same()
    {
        var flag = TwoColours(SKColors.Red, SKColors.Blue);
        var green = TwoColours(SKColors.Lime, SKColors.Lime);
        SpriteView ground = null!, tree = null!;
        Image spinner = null!;
        Label words = null!;
        Load(scene =>
        {
            ground = scene.Child("ground").Sprite(green, order: -1);
            ground.Node.LocalScale = new(12, 7, 1);
            tree = scene.Child("tree", -3, 0).Sprite(flag);
            scene.Child("bush", 3, -1).Sprite(flag);
            var canvas = scene.Canvas();
            words = canvas.Label("Oi", 40, 0, 200, 300, 80);
            canvas.Element("clip", -325, 0, 50, 100).Add<Clip>().Node.Image(flag, 25);
            // Turns in every frame, so there is always something to draw while the rest of the
            // scene stands still beneath it.
            spinner = canvas.Image(flag, 0, -200);
        });

        (string Change, Action Make)[] changes =
        [
            ("nothing", () => { }),
            ("the ground's tint", () => ground.Colour = Colour.Hex(0x808080)),
            ("a tree moves", () => tree.Node.X = -2),
            ("a text", () => words.Text = "Olá"),
            ("the camera moves", () => Camera.Main.Node.X = 0.5f),
            ("something new beneath", () => Node.Find("tree")!.Child("fruit", 0, 1).Sprite(green)),
            ("something goes", () => Node.Find("bush")!.Destroy()),
        ];
        using var renderer = new Renderer(World);
        using var picture = new SKBitmap(Screen.Width, Screen.Height);
        using var canvas = new SKCanvas(picture);
        foreach (var (change, make) in changes)
        {
            make();
            // Fifteen frames give the renderer time to notice what is still and keep a picture of
            // it. Each frame is compared, so those before, during and after that switch must all
            // look right.
            for (int frame = 0; frame < 15; frame++)
            {
                spinner.Node.Angle += 10;
                Step();
                Assert.True(renderer.DrawChanges(canvas, Screen.Width, Screen.Height));
                using var whole = SKBitmap.Decode(new Renderer(World).Photograph());
                Assert.True(whole.Bytes.AsSpan().SequenceEqual(picture.Bytes), $"{change}, frame {frame}: not as the whole frame");
            }

            // Five things stand still beside the spinner at first, and at least four steps must
            // come from the kept picture by the last frame. Without this check, drawing everything
            // anew would pass the comparisons too.
            Assert.True(renderer.StillSteps >= 4, $"{change}: the still part is drawn anew");
        }
    }

    [Fact]
    public void Text_wraps_and_shrinks_into_its_box()
    {
        // At size 60 the sentence is too long for one line of 240 and its lines too tall for 90,
        // so it has to wrap and shrink. The lower limits on the area show that it does not shrink
        // much further than the box demands.
        var label = new Node("root").Label("Vamos brincar com a capivara e o tucano?", 60, width: 240, height: 90);

        Assert.InRange(label.TextArea.Width, 120, 240);
        Assert.InRange(label.TextArea.Height, 55, 90);
    }

    /// <summary>
    /// A renderer that decodes its pictures elsewhere leaves the surface alone while a frame needs pictures still on their
    /// way, and the world goes on meanwhile; once they have come, the frame is drawn whole, as one decoded in the frame is.
    /// </summary>
    [Fact]
    public void A_renderer_that_decodes_elsewhere_draws_nothing_until_its_pictures_have_come()
    {
        // Holds back the picture data until it is set, which lets the test decide when decoding
        // may finish.
        using var gate = new ManualResetEventSlim();
        int readOnCaller = 0, caller = Environment.CurrentManagedThreadId;
        byte[] Held(byte[] png)
        {
            // Counts reads on the test's own thread while the gate is shut, as a renderer that
            // decodes elsewhere must not make any. Reads after the gate opens, such as those for
            // the photograph, are not counted.
            if (Environment.CurrentManagedThreadId == caller && !gate.IsSet)
                Interlocked.Increment(ref readOnCaller);
            // The limit of 20 seconds lets a failing test end instead of hanging.
            gate.Wait(TimeSpan.FromSeconds(20));
            return png;
        }

        var flag = TwoColours(SKColors.Red, SKColors.Blue, Held);
        var green = TwoColours(SKColors.Lime, SKColors.Lime, Held);
        var large = TwoColours(SKColors.Yellow, SKColors.Purple, Held, size: 1000);
        SpriteView mover = null!;
        Load(scene =>
        {
            scene.Child("flag", -3, 0).Sprite(flag);
            mover = scene.Child("green", 3, 0).Sprite(green);
            // Shown at a fifth of its size, it is drawn from a smaller copy.
            scene.Child("small", 0, 2).Sprite(large).Node.LocalScale = new(0.2f, 0.2f, 1);
        });
        using var renderer = new Renderer(World) { DecodesElsewhere = true };
        using var picture = new SKBitmap(Screen.Width, Screen.Height);
        // No sprite here has this colour, so a single pixel of another one betrays that the
        // surface was touched.
        picture.Erase(SKColors.Magenta);
        using var canvas = new SKCanvas(picture);

        for (int i = 0; i < 3; i++)
        {
            Assert.False(renderer.Prepare(Screen.Width, Screen.Height));
            // Both calls must return at once with the gate shut, and the sprite moves between them
            // to show that the world is not held up.
            Assert.False(renderer.DrawChanges(canvas, Screen.Width, Screen.Height));
            mover.Node.X += 0.5f;
            Step();
        }
        Assert.Equal(0, readOnCaller);
        Assert.True(picture.Pixels.All(pixel => pixel == SKColors.Magenta), "a frame was drawn without its pictures");

        gate.Set();
        // Decoding ends on other threads at no fixed moment, so Prepare is asked again until it
        // reports that the pictures are there.
        Assert.True(SpinWait.SpinUntil(() => renderer.Prepare(Screen.Width, Screen.Height), TimeSpan.FromSeconds(10)));
        // The canvas holds only the erased colour although the call says that it was kept. The
        // whole frame must be painted all the same, since this renderer has not drawn one yet.
        Assert.True(renderer.DrawChanges(canvas, Screen.Width, Screen.Height, kept: true));
        using var whole = SKBitmap.Decode(new Renderer(World).Photograph());
        Assert.True(whole.Bytes.AsSpan().SequenceEqual(picture.Bytes), "the picture is not what a whole draw shows");
        Assert.False(renderer.DrawChanges(canvas, Screen.Width, Screen.Height, kept: true));
    }

    /// <summary>
    /// Where pictures are decoded elsewhere, a copy at a size that a picture has none for is made there too: the frame is
    /// drawn meanwhile with the copy it has, and once the new one has come, drawn whole as one decoded in the frame is.
    /// </summary>
    [Fact]
    public void A_copy_at_another_size_made_elsewhere_is_stood_in_for_until_it_comes()
    {
        // The gate starts open so that the picture can be decoded for the first frame, and is shut
        // later to hold back only the new copy.
        using var gate = new ManualResetEventSlim(initialState: true);
        int readOnCaller = 0, caller = Environment.CurrentManagedThreadId;
        var large = TwoColours(SKColors.Yellow, SKColors.Purple, png =>
        {
            if (Environment.CurrentManagedThreadId == caller && !gate.IsSet)
                Interlocked.Increment(ref readOnCaller);
            gate.Wait(TimeSpan.FromSeconds(20));
            return png;
        }, size: 1000);
        Load(scene => scene.Child("large").Sprite(large).Node.LocalScale = new(4, 4, 1));
        using var renderer = new Renderer(World) { DecodesElsewhere = true };
        var (width, height) = (Screen.Width / 3, Screen.Height / 3);
        using var picture = new SKBitmap(width, height);
        using var canvas = new SKCanvas(picture);
        Assert.True(SpinWait.SpinUntil(() => renderer.Prepare(Screen.Width, Screen.Height), TimeSpan.FromSeconds(10)));
        using (var first = new SKBitmap(Screen.Width, Screen.Height))
        using (var firstCanvas = new SKCanvas(first))
            Assert.True(renderer.DrawChanges(firstCanvas, Screen.Width, Screen.Height));

        gate.Reset();
        // Allows one copy to be made, with the gate shut so that it cannot arrive yet.
        renderer.Makes = 1;
        Assert.True(renderer.DrawChanges(canvas, width, height));
        Assert.False(renderer.DrawChanges(canvas, width, height, kept: true));
        Assert.Equal(0, readOnCaller);
        gate.Set();
        Assert.True(SpinWait.SpinUntil(() => renderer.DrawChanges(canvas, width, height, kept: true), TimeSpan.FromSeconds(10)));
        using var whole = new SKBitmap(width, height);
        using (var wholeCanvas = new SKCanvas(whole))
        using (var each = new Renderer(World))
            each.Draw(wholeCanvas, width, height);
        Assert.True(whole.Bytes.AsSpan().SequenceEqual(picture.Bytes), "the picture is not what a whole draw shows");
    }

    /// <summary>
    /// A picture decoded elsewhere that cannot be read, as from a package closed meanwhile, or that is no picture, is left
    /// out as one decoded in the frame is, and the frame is drawn all the same.
    /// </summary>
    [Fact]
    public void A_picture_decoded_elsewhere_that_fails_is_left_out()
    {
        var flag = TwoColours(SKColors.Red, SKColors.Blue);
        // One picture fails when its data is asked for and the next when its three bytes are
        // decoded, so both ways to fail are covered.
        var closed = new Sprite("closed", new Texture(lend: _ => throw new ObjectDisposedException("package"), opaque: false),
            new(100, 100));
        var garbled = new Sprite("garbled", new Texture(() => [1, 2, 3]), new(100, 100));
        var failing = new List<Node>();
        Load(scene =>
        {
            scene.Child("flag", -3, 0).Sprite(flag);
            failing.Add(scene.Child("closed", 0, 0).Sprite(closed).Node);
            failing.Add(scene.Child("garbled", 3, 0).Sprite(garbled).Node);
        });
        using var renderer = new Renderer(World) { DecodesElsewhere = true };
        using var picture = new SKBitmap(Screen.Width, Screen.Height);
        using var canvas = new SKCanvas(picture);

        // A failed picture has to count as having come. If it stayed pending, Prepare would not
        // turn true and the good flag would not be shown either.
        Assert.True(SpinWait.SpinUntil(() => renderer.Prepare(Screen.Width, Screen.Height), TimeSpan.FromSeconds(10)));
        Assert.True(renderer.DrawChanges(canvas, Screen.Width, Screen.Height));
        Assert.True(renderer.Prepare(Screen.Width, Screen.Height));
        // The failures must not be taken for pictures that have just arrived, or the same frame
        // would be drawn over and over.
        Assert.False(renderer.DrawChanges(canvas, Screen.Width, Screen.Height, kept: true));

        // With the failing nodes hidden, a fresh photograph shows the flag alone. It must equal
        // the earlier picture, so the failures left no trace there.
        foreach (var node in failing)
            node.Active = false;
        Step();
        using var without = SKBitmap.Decode(new Renderer(World).Photograph());
        Assert.True(without.Bytes.AsSpan().SequenceEqual(picture.Bytes), "more is drawn than the picture that could be read");
    }

    /// <summary>
    /// Makes a square picture whose left and right halves differ, so that mirroring, clipping and
    /// fills can be told from the colours. The optional read is called whenever the texture asks
    /// for its data, on whichever thread does so, and may delay it or count it.
    /// </summary>
    private static Sprite TwoColours(SKColor left, SKColor right, Func<byte[], byte[]>? read = null, int size = 100)
    {
        using var bitmap = new SKBitmap(size, size);
        bitmap.Erase(left);
        bitmap.Erase(right, new SKRectI(size / 2, 0, size, size));
        // The data is encoded before the bitmap is disposed of, and the texture holds on to these
        // bytes alone.
        byte[] png = bitmap.Encode(SKEncodedImageFormat.Png, 100).ToArray();
        return new Sprite("flag", new Texture(() => read?.Invoke(png) ?? png), new(100, 100));
    }

    /// <summary>
    /// Photographs the current frame with a renderer of its own and samples it at height 360,
    /// halfway down the screen of 720.
    /// </summary>
    private SKColor[] ColoursAlongTheMiddle(params int[] xs)
    {
        using var renderer = new Renderer(World);
        using var shot = SKBitmap.Decode(renderer.Photograph());
        return [.. xs.Select(x => shot.GetPixel(x, 360))];
    }
}
