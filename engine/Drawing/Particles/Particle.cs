namespace Pluvo.Engine;

/// <summary>One speck of a <see cref="ParticleEmitter"/>, in the space that the emitter simulates in.</summary>
internal struct Particle
{
    public Sprite? Sprite;
    public Colour Colour;
    public Vector2 Position;
    public Vector2 Velocity;

    /// <summary>How long one unit of the emitter's settings was, in this space, when it was born.</summary>
    public float Unit;
    public float Size;
    public float Angle;
    public float Spin;
    public float Flutter;
    public float Age;
    public float Life;
}
