namespace qz030Kizmorada;

/// <summary>The way a swipe went, if it went anywhere.</summary>
public enum SwipeDirections
{
    Null,
    Up,
    Down,
    Left,
    Right,
}
