/*
 * Tests the interface controls through the pointer and key events that a player would cause. The
 * constructor loads a canvas and steps once, and each test puts its controls on it with Box, whose
 * image gives a control something to press. Strike sends a key down and up. The canvas centre is
 * at (640, 360) and screen y grows upwards, so a box at x = -100 is touched at 540.
 */
namespace Pluvo.Engine.Tests;

public class ControlTests : TestWorld
{
    private Node canvas = null!;

    public ControlTests()
    {
        Load(scene => canvas = scene.Canvas());
        Step();
    }

    [Fact]
    public void AGroupKeepsExactlyOneToggleOn()
    {
        var group = canvas.Add<ToggleSet>();
        var (left, right) = (Box(canvas, -100).Node.Add<Toggle>(), Box(canvas, 100).Node.Add<Toggle>());
        left.Group = right.Group = group;
        List<bool> heard = [];
        left.Changed += heard.Add;
        Tap(540, 360);
        // The second tap on the chosen toggle must not switch it off, and is not heard as a
        // change.
        Tap(540, 360);
        Tap(740, 360);

        Assert.Equal([true, false], heard);
        Assert.Same(right, group.Chosen);
    }

    [Fact]
    public void ASliderFollowsThePointerByNotchesWithinItsRange()
    {
        var track = Box(canvas, 0, 400).Node;
        var handle = Box(track, 0, 20);
        var slider = track.AsSlider(handle);
        (slider.Max, slider.Notch) = (96, 1);
        Post(InputEvent.Down(new(541, 360)));
        // The track runs from 440 to 840, so 541 is 101 / 400 of 96, or 24.24, which the notch of
        // 1 rounds to 24. The handle then stands at 440 + 100, not under the finger.
        Assert.Equal(24, slider.Value);
        Assert.Equal(540, handle.Node.X, 0.01f);
        // The finger leaves the track both ways, yet the slider keeps following it and stops at
        // its maximum.
        Post(InputEvent.Move(new(1200, 100)), InputEvent.Up(new(1200, 100)));
        Assert.Equal(96, slider.Value);

        slider.Interactable = false;
        Tap(541, 360);
        Assert.Equal(96, slider.Value);
    }

    [Fact]
    public void AListScrollsByDragGlideWheelAndBarAndADragIsNoClick()
    {
        var view = canvas.Element("list", 0, 0, 200, 300).AsScrollView();
        var content = view.Content!.Node;
        content.Add<GridLayout>().FitsCells = true;
        List<int> clicked = [];
        foreach (int i in Enumerable.Range(0, 19))
            Box(content, 0).Node.Add<Button>().Clicked += () => clicked.Add(i);
        var track = canvas.Element("bar", 200, 0, 20, 300).Add<Image>().Node;
        view.Bar = track.AsScrollbar(Box(track, 0));
        Step(2);
        // Nineteen boxes, two across, make ten rows of 100; less the 300 in view, 700 remain to
        // scroll.
        Assert.Equal(700, view.Range);

        // The list's top is at y = 510, so 360 lies in the second row, and 690 in the second
        // column: box 3.
        Tap(690, 360);
        Post(InputEvent.Down(new(690, 300)), InputEvent.Move(new(690, 320)), InputEvent.Move(new(690, 330)));
        Post(InputEvent.Up(new(690, 330)));
        Play(3);
        // The finger moved just 30, so reaching 40 or more takes the glide after its release.
        Assert.InRange(view.Scroll, 40, 200);
        Assert.Equal([3], clicked);

        Post(InputEvent.Wheel(new(0, 50)));
        Assert.Equal(0, view.Scroll);
        // Dragging the bar past its lower end scrolls to the last row, where box 18 stands alone
        // on the left. The tap at 560 is above the list and clicks nothing.
        Post(InputEvent.Down(new(840, 480)), InputEvent.Move(new(840, 0)), InputEvent.Up(new(840, 0)));
        Tap(590, 260);
        Tap(590, 560);
        Assert.Equal([3, 18], clicked);
    }

    [Fact]
    public void AFieldTakesAccentsEditsAtTheCaretAndEndsOnce()
    {
        var name = canvas.Element("name", 0, 0, 400, 80).AsTextField(40, Colour.Black, "Nome");
        name.Limit = 4;
        List<string> ended = [];
        name.Ended += ended.Add;
        // Typed before the field is tapped, so it is dropped.
        Post(InputEvent.Typed("early"));
        Tap(640, 360);
        // The e and its combining accent count as one letter, so the limit of 4 leaves "Joéo".
        // Left and Backspace then remove the é, and of "ãx" only the ã still fits.
        Post(InputEvent.Typed("Joe\u0301oooo"));
        float end = name.Caret!.X;
        Strike(Key.Left);
        Assert.True(name.Caret.X < end);
        Strike(Key.Backspace);
        Post(InputEvent.Typed("ãx"));
        Assert.True(World.Input.WantsText);
        Tap(10, 10);
        // The tap outside has already ended the editing, so Enter must not raise Ended again.
        Strike(Key.Enter);

        Assert.Equal(["João"], ended);
        Assert.False(World.Input.WantsText || name.Placeholder!.Active);
        (name.DigitsOnly, name.Text) = (true, "1a2-");
        Assert.Equal("12", name.Label!.Text);
    }

    [Fact]
    public void AnEmptyFieldsCaretStandsBeforeItsPlaceholder()
    {
        var name = canvas.Element("name", 0, 0, 400, 80).AsTextField(40, Colour.Black, "Seu nome");
        Tap(640, 360);
        var hint = name.Placeholder!.Get<Label>().TextArea;
        Assert.InRange(name.Caret!.LocalXY.X, hint.Min.X - 10, hint.Min.X);

        Post(InputEvent.Typed("Bia"));
        Strike(Key.Backspace);
        Strike(Key.Backspace);
        Strike(Key.Backspace);
        // Emptied again, the field must put its caret where it stood before anything was typed.
        Assert.InRange(name.Caret.LocalXY.X, hint.Min.X - 10, hint.Min.X);
    }

    [Fact]
    public void AWindowReversesMidwayWhileTimeIsStoppedAndTakesPressesOnlyWhenOn()
    {
        // The window has to move by unscaled time, or it would stay shut here.
        Time.Scale = 0;
        var window = canvas.Element("window").Add<WindowPanel>(panel => panel.OffShift = new(0, 20));
        int clicks = 0;
        Box(window.Node, 0).Node.Add<Button>().Clicked += () => clicks++;
        Tap(640, 360);
        window.TurnOn();
        Step(6);
        float midway = window.Openness;
        window.TurnOff();
        Tap(640, 360);
        // Closing goes on from the openness reached, without a jump to either end. The taps before
        // opening and while closing must not count, which leaves one click.
        Assert.InRange(window.Openness, 0.1f, midway - 0.1f);
        window.TurnOn();
        Play(0.3f);
        Tap(640, 360);

        Assert.Equal(1, clicks);
        Assert.Equal(Vector3.One, window.Node.LocalScale);
        Assert.Equal(360, window.Node.Y, 0.01f);
    }

    private static Image Box(Node parent, float x, float width = 100) => parent.Element("box", x, 0, width, 100).Add<Image>();

    private void Strike(Key key) => Post(InputEvent.KeyDown(key), InputEvent.KeyUp(key));
}
