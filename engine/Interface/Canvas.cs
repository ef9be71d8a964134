namespace Pluvo.Engine;

public enum CanvasMode
{
    /// <summary>Over everything. Its world coordinates are the screen's pixels.</summary>
    Overlay,

    /// <summary>It fills the main camera's view and sorts among the sprites, whose world coordinates it shares.</summary>
    Camera,

    /// <summary>An ordinary object of the world, placed and scaled by hand.</summary>
    World,
}

/// <summary>The root of interface elements. Below it, one local unit is one pixel.</summary>
public sealed class Canvas : DrawGroup, IDormant
{
    public CanvasMode Mode { get; set; }

    /// <summary>The camera whose view a camera canvas fills; none means the main one.</summary>
    public Camera? Viewer { get; set; }

    /// <summary>How far ahead of the camera a camera canvas stands; at the default, in the plane z = 0.</summary>
    public float Distance { get; set; } = 10;

    internal Canvas Outermost => Node.Parent?.FindAbove<Canvas>()?.Outermost ?? this;

    internal override void Prepare()
    {
        if (Mode == CanvasMode.World || Outermost != this)
            return;
        var (position, rotation, scale, size) = (Screen.Centre.WithZ(0), Quaternion.Identity, Vector3.One, Screen.Size);
        if (Mode == CanvasMode.Camera)
        {
            var camera = Viewer.Live ?? Camera.Main;
            (position, rotation) = (camera.ToWorld(camera.Viewport.Centre, Distance), camera.Node.Rotation);
            (scale, size) = (new Vector3(1 / camera.PixelsPerUnit(Distance)), camera.Viewport.Size);
        }

        if (Node.Position != position || Node.Rotation != rotation || Node.WorldScale != scale)
            (Node.Position, Node.Rotation, Node.WorldScale) = (position, rotation, scale);
        if (Node.Rect.Size != size)
            Node.Rect.Size = size;
    }

    protected override void OnCreate() => Prepare();

    protected override void OnLateFrame() => Prepare();
}
