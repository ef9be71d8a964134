namespace Pluvo.Engine;

// Where an object is. Space is left-handed: x right, y up, z away from the viewer. Angles are in degrees.
public sealed partial class Node
{
    private Vector3 localPosition;
    private Vector3 localAngles;
    private Vector3 localScale = Vector3.One;
    private Quaternion localRotation = Quaternion.Identity;
    private Matrix4x4 worldMatrix;
    private bool isPoseStale = true;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            localPosition = value;
            InvalidatePose();
        }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            localScale = value;
            InvalidatePose();
        }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            localRotation = Quaternion.Normalize(value);
            localAngles = Maths.Angles(localRotation);
            InvalidatePose();
        }
    }

    /// <summary>Each reads back from 0 up to 360.</summary>
    public Vector3 LocalAngles
    {
        get => localAngles;
        set
        {
            localAngles = Maths.WrapAngles(value);
            localRotation = Maths.Rotation(value);
            InvalidatePose();
        }
    }

    public Vector3 Position
    {
        get => parent is null ? localPosition : WorldMatrix.Translation;
        set => LocalPosition = parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => ParentRotation * localRotation;
        set => LocalRotation = Quaternion.Inverse(ParentRotation) * value;
    }

    public Vector3 Angles
    {
        get => ParentRotation.IsIdentity ? localAngles : Maths.Angles(Rotation);
        set
        {
            if (ParentRotation.IsIdentity)
                LocalAngles = value;
            else
                Rotation = Maths.Rotation(value);
        }
    }

    /// <summary>The product of its scale and its ancestors'.</summary>
    public Vector3 WorldScale
    {
        get => parent is null ? localScale : localScale * parent.WorldScale;
        set => LocalScale = parent is null ? value : value / parent.DivisibleWorldScale;
    }

    /// <summary>The world position in the plane; setting it keeps z.</summary>
    public Vector2 XY { get => Position.XY; set => Position = new(value, Position.Z); }

    public Vector2 LocalXY { get => localPosition.XY; set => LocalPosition = new(value, localPosition.Z); }

    public float X { get => Position.X; set => Position = Position.WithX(value); }

    public float Y { get => Position.Y; set => Position = Position.WithY(value); }

    /// <summary>The local turn about z, anticlockwise.</summary>
    public float Angle { get => localAngles.Z; set => LocalAngles = localAngles.WithZ(value); }

    /// <summary>Sets the local x and y scale alike; reads y, which mirroring leaves alone.</summary>
    public float Scale { get => localScale.Y; set => LocalScale = new(value, value, localScale.Z); }

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);

    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    /// <summary>From its own space to the world's.</summary>
    public ref readonly Matrix4x4 WorldMatrix
    {
        get
        {
            if (isPoseStale)
            {
                worldMatrix = Matrix4x4.CreateScale(localScale) * Matrix4x4.CreateFromQuaternion(localRotation);
                worldMatrix.Translation = localPosition;
                if (parent is not null)
                    worldMatrix *= parent.WorldMatrix;
                isPoseStale = false;
            }

            return ref worldMatrix;
        }
    }

    private Quaternion ParentRotation => parent?.Rotation ?? Quaternion.Identity;

    /// <summary>A scale of 0 counts as 1, so what is placed under a shrunken parent is in its place once that grows.</summary>
    private Vector3 DivisibleScale => new(OneIfZero(localScale.X), OneIfZero(localScale.Y), OneIfZero(localScale.Z));

    private Vector3 DivisibleWorldScale => DivisibleScale * (parent?.DivisibleWorldScale ?? Vector3.One);

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, WorldMatrix);

    public Vector3 ToLocal(Vector3 worldPoint)
    {
        var offset = (parent?.ToLocal(worldPoint) ?? worldPoint) - localPosition;
        return Vector3.Transform(offset, Quaternion.Conjugate(localRotation)) / DivisibleScale;
    }

    /// <summary>Moves it along its own axes, by world distances.</summary>
    public void Advance(float x, float y, float z = 0) => Position += Vector3.Transform(new Vector3(x, y, z), Rotation);

    /// <summary>Turns it about its own axes.</summary>
    public void Turn(float x, float y, float z) => LocalRotation *= Maths.Rotation(new(x, y, z));

    /// <summary>Turns it so that its z axis points at a world position.</summary>
    public void Face(Vector3 target)
    {
        var way = target - Position;
        float pitch = -MathF.Atan2(way.Y, MathF.Sqrt(way.X * way.X + way.Z * way.Z));
        Angles = new Vector3(pitch, MathF.Atan2(way.X, way.Z), 0) * Maths.ToDegrees;
    }

    internal void TakePoseOf(Node other)
    {
        (localPosition, localAngles, localRotation) = (other.localPosition, other.localAngles, other.localRotation);
        LocalScale = other.localScale;
    }

    private static float OneIfZero(float value) => Math.Abs(value) < 1e-9f ? 1 : value;

    private void InvalidatePose()
    {
        if (isPoseStale)
            return;
        isPoseStale = true;
        foreach (var child in children)
            child.InvalidatePose();
    }
}
