namespace Pluvo.Engine;

/// <summary>The logical screen, origin bottom left, which the window scales to fit. "Pixels" always means these.</summary>
public static class Screen
{
    public const int Width = 1280;
    public const int Height = 720;

    public static Vector2 Size => new(Width, Height);

    public static Vector2 Centre => Size / 2;

    public static Area Area => new(0, 0, Width, Height);

    /// <summary>Where an object shows: the middle of its rectangle if it has one, else its position.</summary>
    public static Vector2 PointOf(Node node) => PointOf(node, node.GetOrNull<UiRect>()?.Area.Centre ?? Vector2.Zero);

    /// <summary>Where a point of an object's own plane shows.</summary>
    public static Vector2 PointOf(Node node, Vector2 localPoint)
    {
        var point = node.ToWorld(localPoint.WithZ(0));
        return IsOnOverlay(node) ? point.XY : Camera.Main.ToScreen(point);
    }

    /// <summary>The world position at which an object would show at a point of the screen: what dragging it needs.</summary>
    public static Vector2 PlaceFor(Node node, Vector2 screenPoint) => IsOnOverlay(node)
        ? screenPoint
        : Camera.Main.ToWorld(screenPoint, Vector3.Transform(node.Position, Camera.Main.Projection).Z).XY;

    internal static bool IsOnOverlay(Node node) => node.FindAbove<Canvas>()?.Outermost.Mode == CanvasMode.Overlay;
}
