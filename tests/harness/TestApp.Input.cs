namespace Pluvo.Harness;

// Acting as a child does. Points are logical pixels from the bottom left. Finger 0 is the mouse; others are touches.
public sealed partial class TestApp
{
    private const int TapFrames = 3;
    private const float DragSeconds = 0.4f;
    private const float SwipeSeconds = 0.15f;

    private readonly Dictionary<int, Vector2> held = [];

    /// <summary>Taps the object of that name, or at the end of that path ("window/ok"), as soon as it can be reached.</summary>
    public TestApp Tap(string name) => TapAt(Aim(name));

    public TestApp Tap(Node node) => TapAt(Aim(node));

    public TestApp Tap(Component component) => Tap(component.Node);

    /// <summary>Taps whatever is at the point, if anything.</summary>
    public TestApp TapAt(Vector2 point) => PressAt(point).Step(TapFrames - 1).Release();

    public TestApp TapAt(float x, float y) => TapAt(new Vector2(x, y));

    /// <summary>Puts a finger down and leaves it there.</summary>
    public TestApp Press(string name, int finger = 0) => PressAt(Aim(name), finger);

    public TestApp Press(Node node, int finger = 0) => PressAt(Aim(node), finger);

    public TestApp PressAt(Vector2 point, int finger = 0)
    {
        LetSceneStart();
        if (!Screen.Area.Contains(point))
            throw Failure($"Cannot press at {point}: it is off the screen.");
        if (!held.TryAdd(finger, point))
            throw Failure($"Finger {finger} is already down.");
        return Post(InputEvent.Down(point, finger));
    }

    /// <summary>Moves a finger that is down, or else the mouse, in a straight line. It takes a frame at least.</summary>
    public TestApp MoveTo(Vector2 point, float seconds = 0, int finger = 0)
    {
        var from = held.GetValueOrDefault(finger, Input.Pointer.Position);
        var count = Math.Max(1, FramesIn(seconds));
        for (var i = 1; i <= count; i++)
            Post(InputEvent.Move(Vector2.Lerp(from, point, (float)i / count), finger));
        if (held.ContainsKey(finger))
            held[finger] = point;
        return this;
    }

    public TestApp Release(int finger = 0) =>
        held.Remove(finger, out var point) ? Post(InputEvent.Up(point, finger)) : throw Failure($"Finger {finger} is not down.");

    /// <summary>Presses, moves, rests a moment and lets go.</summary>
    public TestApp Drag(Vector2 from, Vector2 to, float seconds = DragSeconds) =>
        PressAt(from).MoveTo(to, seconds).Step(TapFrames).Release();

    public TestApp Drag(Node from, Vector2 to, float seconds = DragSeconds) => Drag(Aim(from), to, seconds);

    public TestApp Drag(Node from, Node to, float seconds = DragSeconds) => Drag(Aim(from), PointOf(to), seconds);

    public TestApp Drag(string from, string to, float seconds = DragSeconds) => Drag(Aim(from), PointOf(Find(to)), seconds);

    /// <summary>A quick stroke that lets go while still moving.</summary>
    public TestApp Swipe(Vector2 from, Vector2 by, float seconds = SwipeSeconds) =>
        PressAt(from).MoveTo(from + by, seconds).Release();

    public TestApp Swipe(Node from, Vector2 by, float seconds = SwipeSeconds) => Swipe(Aim(from), by, seconds);

    /// <summary>Turns the mouse wheel over a point; positive notches are away from the user.</summary>
    public TestApp Wheel(Vector2 point, float notches) => MoveTo(point).Post(InputEvent.Wheel(new(0, notches)));

    /// <summary>Strikes a key, or holds it for a while.</summary>
    public TestApp Key(Key key, float seconds = 0) => KeyDown(key).Wait(seconds).KeyUp(key);

    public TestApp KeyDown(Key key) => Post(InputEvent.KeyDown(key));

    public TestApp KeyUp(Key key) => Post(InputEvent.KeyUp(key));

    /// <summary>Types into the text field that has the keyboard.</summary>
    public TestApp Type(string text)
    {
        WaitUntil(() => World.Input.WantsText, timeout: 1, "a text field to have the keyboard");
        foreach (var letter in text.EnumerateRunes())
            Post(InputEvent.Typed(letter.ToString()));
        return this;
    }

    private TestApp Post(InputEvent happened)
    {
        LetSceneStart();
        World.Input.Post(happened);
        return Step();
    }
}
