namespace Pluvo.Common;

/// <summary>Carries its object along; what leaves the area at one edge comes back at the other. In its parent's units.</summary>
public sealed class Drift : Decoration, IIdleMotion
{
    public Vector2 Velocity = new(0.3f, 0);
    public Vector2 Min = new(-8, -5);
    public Vector2 Max = new(8, 5);

    bool IIdleMotion.Glides => true;

    protected override void Advance(float seconds)
    {
        // Settling, it slows to a stop where it is.
        seconds *= Liveliness;
        if (seconds == 0)
            return;
        var place = Node.LocalPosition;
        place.X = Carry(place.X, Velocity.X * seconds, Min.X, Max.X);
        place.Y = Carry(place.Y, Velocity.Y * seconds, Min.Y, Max.Y);
        Node.LocalPosition = place;
    }

    // Wrapping by the whole span keeps a row of drifting things evenly spaced.
    private static float Carry(float place, float step, float min, float max)
    {
        place += step;
        if (step > 0 && place > max)
            return place - (max - min);
        return step < 0 && place < min ? place + (max - min) : place;
    }
}
