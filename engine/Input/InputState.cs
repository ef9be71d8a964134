namespace Pluvo.Engine;

/// <summary>Turns the host's events into the state of each frame.</summary>
public sealed class InputState
{
    private readonly Queue<InputEvent> events = [];
    private readonly List<Pointer> pointers = [new()];

    internal InputState() => Primary = pointers[0];

    /// <summary>A text field has the keyboard, so the host should report typed text.</summary>
    public bool WantsText { get; set; }

    /// <summary>Finds what is under a point, and sends it pointer callbacks.</summary>
    public PointerRouter Router { get; } = new();

    internal Pointer Primary { get; private set; }

    internal List<Pointer> Touches { get; } = [];

    internal HashSet<Key> KeysDown { get; } = [];

    internal HashSet<Key> KeysStruck { get; } = [];

    internal HashSet<Key> KeysHeld { get; } = [];

    internal HashSet<Key> KeysUp { get; } = [];

    internal bool KeysHeldBack { get; set; }

    internal string Typed { get; private set; } = "";

    internal Vector2 Wheel { get; private set; }

    /// <summary>
    /// Frames in a row in which nothing was pressed, held, dragged, scrolled or typed. A pointer that moves with nothing
    /// pressed plays with nothing, as a child's hand resting on the mouse does, and leaves the count going.
    /// </summary>
    internal int QuietFrames { get; private set; }

    /// <summary>
    /// Frames in a row in which no input came at all, not even a move of the pointer, and nothing was held: how long the
    /// child has left the app alone.
    /// </summary>
    internal int StillFrames { get; private set; }

    /// <summary>No event waits for a frame, and nothing is held.</summary>
    internal bool IsIdle => events.Count == 0 && Touches.Count == 0 && KeysHeld.Count == 0 && StillFrames > 0;

    /// <summary>Queues an event for the next frame.</summary>
    public void Post(InputEvent happened) => events.Enqueue(happened);

    internal void BeginFrame(bool takeEvents)
    {
        KeysDown.Clear();
        KeysStruck.Clear();
        KeysUp.Clear();
        (Typed, Wheel) = ("", Vector2.Zero);
        Touches.RemoveAll(static touch => !touch.IsHeld);
        foreach (var pointer in pointers)
            (pointer.WentDown, pointer.WentUp, pointer.Delta) = (false, false, Vector2.Zero);

        var stirred = KeysHeld.Count > 0 || Touches.Count > 0;
        var moved = stirred;
        while (takeEvents && events.TryPeek(out var next) && Apply(next))
        {
            events.Dequeue();
            stirred |= next.Kind != InputKind.PointerMove || Touches.Count > 0;
            moved = true;
        }
        QuietFrames = stirred ? 0 : QuietFrames + 1;
        StillFrames = moved ? 0 : StillFrames + 1;
        if (Touches.Count > 0)
            Primary = Touches[0];
        foreach (var pointer in pointers)
            Router.Route(pointer);
    }

    /// <summary>Counts a frame that the world leaves out, in which no input came: the events that came meanwhile wait.</summary>
    internal void SkipFrame()
    {
        QuietFrames++;
        StillFrames++;
    }

    /// <summary>False for an event that must wait, so that even the quickest tap is held for one whole frame.</summary>
    private bool Apply(InputEvent happened)
    {
        switch (happened.Kind)
        {
            case InputKind.KeyDown:
                if (Typed != "" || !KeysStruck.Add(happened.Key))
                    return false;
                if (KeysHeld.Add(happened.Key))
                    KeysDown.Add(happened.Key);
                return true;
            case InputKind.KeyUp:
                if (KeysDown.Contains(happened.Key))
                    return false;
                if (KeysHeld.Remove(happened.Key))
                    KeysUp.Add(happened.Key);
                return true;
            case InputKind.Text:
                Typed += happened.Text;
                return true;
            case InputKind.Wheel:
                Wheel += happened.Position;
                return true;
            default:
                return Apply(happened, PointerFor(happened.Pointer));
        }
    }

    private bool Apply(InputEvent happened, Pointer pointer)
    {
        if (pointer.WentDown || pointer.WentUp)
            return false;
        pointer.Delta += happened.Position - pointer.Position;
        pointer.Position = happened.Position;
        if (happened.Kind == InputKind.PointerDown && !pointer.IsHeld)
        {
            pointer.WentDown = true;
            pointer.IsHeld = true;
            pointer.PressPosition = happened.Position;
            pointer.Delta = Vector2.Zero;
            Touches.Add(pointer);
        }
        else if (happened.Kind == InputKind.PointerUp && pointer.IsHeld)
        {
            (pointer.WentUp, pointer.IsHeld) = (true, false);
        }
        else if (Touches.Count == 0)
        {
            Primary = pointer;
        }

        return true;
    }

    private Pointer PointerFor(int id)
    {
        Pointer? idle = null;
        foreach (var pointer in pointers)
        {
            if (pointer.Id == id)
                return pointer;
            if (pointer.Id != 0 && !pointer.IsHeld && !pointer.WentUp)
                idle = pointer;
        }

        if (idle is null)
            pointers.Add(idle = new Pointer());
        idle.Id = id;
        return idle;
    }
}
