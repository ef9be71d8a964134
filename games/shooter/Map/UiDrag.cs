namespace qz009fesko;

/// <summary>Lets the pointer drag its object sideways, between two limits.</summary>
public sealed class UiDrag : Component
{
    /// <summary>Named after the end of the map that then shows: the right end at the smallest x.</summary>
    public Vector2 limit_right, limit_left;

    private float OffsetX;

    private static float PointerX => Camera.Main.ToWorld(Input.Pointer.Position).X;

    public void BeginDrag()
    {
        Log.Info("Initiate drag");
        OffsetX = Node.X - PointerX;
    }

    public void OnDrag()
    {
        Node.Position = new(Math.Clamp(PointerX + OffsetX, limit_right.X, limit_left.X), 0, 0);
        if (Input.DevKeys)
            Log.Info($"{Node.Position}");
    }
}
