namespace Pluvo.Engine;

/// <summary>A world's scaled and unscaled time, and the physics steps that are owed.</summary>
internal sealed class Clock
{
    /// <summary>Slack for comparing sums of frame times, so that one second is sixty frames and not sixty-one.</summary>
    public const double Tolerance = 1e-4;

    private double owed;

    public float Scale { get; set; } = 1;

    public float PhysicsStep { get; set; } = World.FrameTime;

    public int Frame { get; private set; }

    public float Delta { get; private set; } = World.FrameTime;

    public double Now { get; private set; }

    public double UnscaledNow => Frame / 60.0;

    public bool InPhysicsStep { get; private set; }

    public float PhysicsBlend => Math.Clamp((float)(owed / PhysicsStep), 0, 1);

    public void BeginFrame()
    {
        Frame++;
        Delta = World.FrameTime * Scale;
        Now += Scale / 60.0;
        owed += Delta;
    }

    public bool TakePhysicsStep()
    {
        InPhysicsStep = owed + Tolerance >= PhysicsStep;
        if (InPhysicsStep)
            owed -= PhysicsStep;
        return InPhysicsStep;
    }
}
