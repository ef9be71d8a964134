namespace qz010lotur;

/// <summary>A cubic curve from <see cref="p0"/> to <see cref="p3"/>, whose handles are offsets from those ends.</summary>
public sealed class Bezier(Vector3 start, Vector3 startHandle, Vector3 endHandle, Vector3 end)
{
    public Vector3 p0 = start;
    public Vector3 p1 = startHandle;
    public Vector3 p2 = endHandle;
    public Vector3 p3 = end;

    public Vector3 GetPointAtTime(float t)
    {
        var c = 3 * p1;
        var b = 3 * (p3 + p2 - (p0 + p1)) - c;
        var a = p3 - p0 - c - b;
        return ((a * t + b) * t + c) * t + p0;
    }
}
