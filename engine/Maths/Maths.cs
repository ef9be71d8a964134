namespace Pluvo.Engine;

/// <summary>The small sums that movement needs. Angles are in degrees.</summary>
public static class Maths
{
    public const float ToRadians = MathF.PI / 180;
    public const float ToDegrees = 180 / MathF.PI;

    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>The value a share of the way from one to the other; the share is held between 0 and 1.</summary>
    public static float Mix(float from, float to, float share) => from + (to - from) * Clamp01(share);

    public static Vector2 Mix(Vector2 from, Vector2 to, float share) => Vector2.Lerp(from, to, Clamp01(share));

    public static Vector3 Mix(Vector3 from, Vector3 to, float share) => Vector3.Lerp(from, to, Clamp01(share));

    /// <summary>The opposite of mixing: how far, from 0 to 1, the value lies between the two.</summary>
    public static float Share(float from, float to, float value) => from == to ? 0 : Clamp01((value - from) / (to - from));

    /// <summary>A step towards the target that never passes it.</summary>
    public static float Approach(float value, float target, float step) =>
        Math.Abs(target - value) <= step ? target : value + Math.Sign(target - value) * step;

    public static Vector2 Approach(Vector2 value, Vector2 target, float step) =>
        Approach(value.WithZ(0), target.WithZ(0), step).XY;

    public static Vector3 Approach(Vector3 value, Vector3 target, float step)
    {
        float distance = Vector3.Distance(value, target);
        return distance <= step || distance == 0 ? target : value + (target - value) / distance * step;
    }

    /// <summary>The value wrapped into the range from 0 up to the length, negative values too.</summary>
    public static float Wrap(float value, float length)
    {
        float wrapped = value - MathF.Floor(value / length) * length;
        return wrapped >= length ? 0 : wrapped;
    }

    /// <summary>The shortest turn from one angle to another, between -180 and 180.</summary>
    public static float Turn(float from, float to) => Wrap(to - from + 180, 360) - 180;

    /// <summary>The unit vector at an angle anticlockwise from the x axis.</summary>
    public static Vector2 Direction(float angle) => new(MathF.Cos(angle * ToRadians), MathF.Sin(angle * ToRadians));

    /// <summary>The rotation about z, then x, then y.</summary>
    public static Quaternion Rotation(Vector3 angles) =>
        Quaternion.CreateFromYawPitchRoll(angles.Y * ToRadians, angles.X * ToRadians, angles.Z * ToRadians);

    /// <summary>The angles of a rotation, each from 0 up to 360.</summary>
    public static Vector3 Angles(Quaternion q)
    {
        float x = MathF.Asin(Math.Clamp(2 * (q.W * q.X - q.Y * q.Z), -1, 1));
        float y = MathF.Atan2(2 * (q.W * q.Y + q.X * q.Z), 1 - 2 * (q.X * q.X + q.Y * q.Y));
        float z = MathF.Atan2(2 * (q.W * q.Z + q.X * q.Y), 1 - 2 * (q.X * q.X + q.Z * q.Z));
        return WrapAngles(new Vector3(x, y, z) * ToDegrees);
    }

    internal static Vector3 WrapAngles(Vector3 angles) => new(Wrap(angles.X, 360), Wrap(angles.Y, 360), Wrap(angles.Z, 360));
}
