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

    /// <summary>
    /// How many of the coming frames certainly end before that time on the scaled or the unscaled clock: those before the
    /// frame that reaches it, with one more kept back against rounding. Stopped time never reaches it.
    /// </summary>
    public int IdleFramesUntil(double time, bool unscaled)
    {
        double step = unscaled ? 1 / 60.0 : Scale / 60.0;
        if (step <= 0)
            return int.MaxValue;
        double frames = Math.Ceiling((time - Tolerance - (unscaled ? UnscaledNow : Now)) / step);
        return frames >= int.MaxValue ? int.MaxValue - 1 : Math.Max(0, (int)frames - 2);
    }

    /// <summary>Goes on by one frame that changes nothing: the physics steps that it owes are taken, and are empty.</summary>
    public void SkipFrame()
    {
        BeginFrame();
        while (TakePhysicsStep())
        {
        }
    }

    public bool TakePhysicsStep()
    {
        InPhysicsStep = owed + Tolerance >= PhysicsStep;
        if (InPhysicsStep)
            owed -= PhysicsStep;
        return InPhysicsStep;
    }
}
