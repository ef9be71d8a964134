namespace Pluvo.Engine;

/// <summary>Conveniences on the framework's vectors.</summary>
public static class Vectors
{
    extension(Vector3 vector)
    {
        public Vector2 XY => new(vector.X, vector.Y);

        /// <summary>The same direction with length 1; zero stays zero.</summary>
        public Vector3 Unit => vector == Vector3.Zero ? vector : Vector3.Normalize(vector);

        public Vector3 WithX(float x) => vector with { X = x };

        public Vector3 WithY(float y) => vector with { Y = y };

        public Vector3 WithZ(float z) => vector with { Z = z };
    }

    extension(Vector2 vector)
    {
        /// <summary>The same direction with length 1; zero stays zero.</summary>
        public Vector2 Unit => vector == Vector2.Zero ? vector : Vector2.Normalize(vector);

        /// <summary>Degrees anticlockwise from the x axis, between -180 and 180.</summary>
        public float Angle => MathF.Atan2(vector.Y, vector.X) * Maths.ToDegrees;

        public Vector2 WithX(float x) => vector with { X = x };

        public Vector2 WithY(float y) => vector with { Y = y };

        public Vector3 WithZ(float z) => new(vector, z);

        public Vector2 Turned(float angle) => Vector2.Transform(vector, Matrix3x2.CreateRotation(angle * Maths.ToRadians));
    }
}
