namespace Pluvo.Common;

/// <summary>A decoration that swings about the object's own pose, and puts it back when disabled.</summary>
public abstract class Oscillation : Decoration
{
    public float Period = 2;

    /// <summary>Where in the cycle it starts, 0 to 1. Unset, it is drawn at random, so that neighbours differ.</summary>
    public float? Phase;

    [Copied]
    private float swing;
    private float age;

    protected override void OnDisable()
    {
        Swing(swing, 0);
        swing = 0;
        age = 0;
    }

    // The phase is drawn on the first frame, resting or not, so that what is drawn after it comes out the same either way.
    protected override void Hold() => Phase ??= Rng.Cosmetic.NextSingle();

    /// <summary>Settled, it is back at the object's own pose, where it waits in its cycle for the child to stir.</summary>
    protected override bool IsAtRest => swing == 0;

    protected sealed override void Advance(float seconds)
    {
        Phase ??= Rng.Cosmetic.NextSingle();
        if (Liveliness == 0 && swing == 0)
            return;
        age += seconds;

        // It swells in over the first quarter cycle, since a phase other than 0 would start it with a jump; settling, it
        // swings less and less about its own pose, until it is there.
        var cycles = age / Period;
        var next = MathF.Sin((cycles + Phase.Value) * MathF.Tau) * MathF.Min(1, 4 * cycles) * Liveliness;
        Swing(swing, next);
        swing = next;
    }

    /// <summary>Takes the object from one point of the swing to another, each between -1 and 1.</summary>
    protected abstract void Swing(float from, float to);
}
