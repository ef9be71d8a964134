namespace Pluvo.Engine;

/// <summary>Looks along its object's z axis and shows what it sees in a part of the screen.</summary>
public sealed class Camera : Component
{
    /// <summary>The half height at which a world unit is 100 pixels.</summary>
    public const float DefaultHalfHeight = 3.6f;

    /// <summary>The first active camera. A scene that builds none gets one that looks at the origin from z = -10.</summary>
    public static Camera Main => World.Current.System<Stage>().MainCamera;

    /// <summary>Half the height of an orthographic view, in world units.</summary>
    public float HalfHeight { get; set; } = DefaultHalfHeight;

    /// <summary>The vertical angle of a perspective view, in degrees; 0 is orthographic.</summary>
    public float FieldOfView { get; set; }

    /// <summary>In pixels.</summary>
    public Area Viewport { get; set; } = Screen.Area;

    public Colour Background { get; set; } = Colour.Hex(0x4db5ff);

    /// <summary>One bit for each layer that it sees.</summary>
    public int Layers { get; set; } = ~0;

    public float Aspect => Viewport.Width / Viewport.Height;

    public float HalfWidth => HalfHeight * Aspect;

    /// <summary>The part of the world's plane that an orthographic, unturned camera shows.</summary>
    public Area View => Area.Around(Node.XY, new Vector2(HalfWidth, HalfHeight) * 2);

    internal bool IsPerspective => FieldOfView > 0;

    /// <summary>From the world to pixels, which are X / W and Y / W; Z is the distance ahead.</summary>
    internal Matrix4x4 Projection
    {
        get
        {
            var view =
                Matrix4x4.CreateTranslation(-Node.Position) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Node.Rotation));
            float zoom = PixelsPerUnit(1);
            var (x, y) = (Viewport.Centre.X, Viewport.Centre.Y);
            return view * (IsPerspective
                ? new Matrix4x4(zoom, 0, 0, 0, 0, zoom, 0, 0, x, y, 1, 1, 0, 0, 0, 0)
                : new Matrix4x4(zoom, 0, 0, 0, 0, zoom, 0, 0, 0, 0, 1, 0, x, y, 0, 1));
        }
    }

    public float PixelsPerUnit(float distance) =>
        Viewport.Height / 2 / (IsPerspective ? distance * MathF.Tan(FieldOfView / 2 * Maths.ToRadians) : HalfHeight);

    public Vector2 ToScreen(Vector3 worldPoint)
    {
        var projected = Vector4.Transform(worldPoint, Projection);
        return new Vector2(projected.X, projected.Y) / projected.W;
    }

    /// <summary>The point of the plane z = 0 that shows at a point of the screen.</summary>
    public Vector2 ToWorld(Vector2 screenPoint)
    {
        var (origin, direction) = RayThrough(screenPoint);
        return (direction.Z == 0 ? origin : origin - direction * (origin.Z / direction.Z)).XY;
    }

    /// <summary>The world point that shows at a point of the screen, a distance ahead of the camera.</summary>
    public Vector3 ToWorld(Vector2 screenPoint, float distance) =>
        Node.Position + Vector3.Transform(
            ((screenPoint - Viewport.Centre) / PixelsPerUnit(distance)).WithZ(distance), Node.Rotation);

    public (Vector3 Origin, Vector3 Direction) RayThrough(Vector2 screenPoint) => IsPerspective
        ? (Node.Position, (ToWorld(screenPoint, 1) - Node.Position).Unit)
        : (ToWorld(screenPoint, 0), Node.Forward);

    protected override void OnEnable() => World.System<Stage>().Cameras.Add(this);

    protected override void OnDisable() => World.System<Stage>().Cameras.Remove(this);
}
