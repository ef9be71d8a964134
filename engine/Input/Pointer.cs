namespace Pluvo.Engine;

/// <summary>The mouse or one finger, in logical pixels.</summary>
public sealed class Pointer
{
    public int Id { get; internal set; }

    public Vector2 Position { get; internal set; }

    /// <summary>How far it moved in this frame.</summary>
    public Vector2 Delta { get; internal set; }

    /// <summary>Where the latest press began.</summary>
    public Vector2 PressPosition { get; internal set; }

    /// <summary>It was pressed in this frame.</summary>
    public bool WentDown { get; internal set; }

    public bool IsHeld { get; internal set; }

    /// <summary>It was released in this frame, which is never the frame of its press.</summary>
    public bool WentUp { get; internal set; }

    /// <summary>The topmost object under it, as of its latest press, move or release.</summary>
    public Node? Over { get; internal set; }

    /// <summary>It is over an element of a canvas that takes presses, such as a button or a window.</summary>
    public bool IsOverInterface { get; internal set; }

    /// <summary>The object that took its latest press.</summary>
    public Node? Pressed { get; internal set; }

    public bool IsDragging { get; internal set; }

    internal Node? Hovered { get; set; }

    internal Node? Dragged { get; set; }
}
