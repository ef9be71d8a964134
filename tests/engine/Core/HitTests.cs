/*
 * Tests which element a press, release or click reaches, and where elements come to lie. Build
 * fills the shared canvas field from inside a scene's load, so it has to run before AddButton,
 * which hangs buttons on that canvas. The buttons write what they hear to the diary, which a test
 * compares after touching screen points. The canvas centre is at (640, 360), so a button at x =
 * 200 is touched at 840.
 */
namespace Pluvo.Engine.Tests;

public sealed class HitTests : TestWorld
{
    private readonly List<string> diary = [];
    private Node canvas = null!;

    [Theory]
    [InlineData("nothing", true)]
    [InlineData("decoration", true)]
    [InlineData("dimmer", false)]
    [InlineData("shrunken dimmer", true)]
    [InlineData("inactive dimmer", true)]
    [InlineData("dimmer clipped away", true)]
    [InlineData("dimmer on a lower canvas", true)]
    public void A_press_goes_to_the_topmost_taker(string above, bool reachesButton)
    {
        Build(CanvasMode.Overlay);
        AddButton("button", 0);
        if (above != "nothing")
        {
            // Order -1 puts the cover's canvas beneath the button's. The clip spans only 915 to
            // 965 on screen, so a cover inside it is cut away at 640.
            var parent = above.Contains("lower") ? new Node("lower").AsCanvas(order: -1)
                : above.Contains("clipped") ? canvas.Element("clip", 300, 0, 50, 50).Add<Clip>().Node : canvas;
            var cover = parent.Element("cover", 0, 0, 2000, 2000).Add<Image>();
            // Left at null, a plain image lets the press through to the button, as the decoration
            // case shows.
            cover.TakesPresses = above.Contains("dimmer") ? true : null;
            cover.Node.Scale = above.Contains("shrunken") ? 0 : 1;
            cover.Node.Active = !above.Contains("inactive");
        }

        Tap(640, 360);

        Assert.Equal(reachesButton, diary.Contains("button clicked"));
    }

    [Fact]
    public void The_release_goes_to_what_was_pressed_and_only_clicks_there()
    {
        Build(CanvasMode.Overlay);
        AddButton("left", -200);
        AddButton("right", 200);

        // The press binds the gesture to the left button, so the release is told there although
        // the finger lifts over the right one. Lifted off the left button, it makes no click.
        Post(InputEvent.Down(new(440, 360)), InputEvent.Move(new(840, 360)), InputEvent.Up(new(840, 360)));

        Assert.Equal(["left released"], diary);
    }

    [Fact]
    public void A_button_that_slides_from_under_a_still_finger_is_clicked()
    {
        Build(CanvasMode.Overlay);
        var button = AddButton("button", 0);
        // Pressed, the button jumps to 890 to 990, away from the finger at 640.
        button.Pressed += () => button.Node.X += 300;

        Tap(640, 360);

        Assert.Contains("button clicked", diary);
    }

    [Fact]
    public void A_camera_canvas_follows_the_camera_in_world_coordinates()
    {
        Build(CanvasMode.Camera);
        var button = AddButton("button", 200);
        (Camera.Main.Node.X, Camera.Main.HalfHeight) = (50, 7.2f);
        Step();

        Tap(840, 360);

        // A half height of 7.2 puts 14.4 units on 720 pixels, 50 pixels a unit, so the offset of
        // 200 is 4 units from the camera at 50.
        Assert.Equal(54, button.Node.X, 1e-3);
        Assert.Contains("button clicked", diary);
    }

    [Fact]
    public void A_tap_within_one_frame_is_still_held_for_a_frame()
    {
        World.Input.Post(InputEvent.Down(new(5, 5)));
        World.Input.Post(InputEvent.Up(new(5, 5)));

        // Both events are already in, yet the release is kept for the second step, so code that
        // reads IsHeld once a frame does not miss the tap.
        Step();
        Assert.True(Input.Pointer is { WentDown: true, IsHeld: true });
        Step();
        Assert.True(Input.Pointer is { WentUp: true, IsHeld: false });
    }

    [Fact]
    public void Anchored_elements_follow_a_resized_parent()
    {
        var panel = new Node("panel").Element("panel", 0, 0, 200, 100);
        var corner = panel.Element("corner", 0, 0, 10, 10).Rect.Place(Anchor.TopRight, -5, -5);
        var inner = panel.Child("inner").Rect.Stretch(margin: 10);

        panel.Rect.Size = new(400, 300);

        // The panel now ends at (200, 150), and the corner keeps 5 inside that on both axes.
        Assert.Equal(new Vector2(195, 145), corner.Node.XY);
        Assert.Equal(new Area(-190, -140, 380, 280), inner.Bounds);
    }

    private void Build(CanvasMode mode)
    {
        Load(scene => canvas = scene.Canvas(mode: mode));
        Step();
    }

    private Button AddButton(string name, float x)
    {
        var button = canvas.Element(name, x, 0, 100, 100).Add<Image>().Node.Add<Button>();
        button.Released += () => diary.Add($"{name} released");
        button.Clicked += () => diary.Add($"{name} clicked");
        return button;
    }
}
