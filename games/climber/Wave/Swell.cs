namespace qz012kelmo;

/// <summary>Rolls a strip of wave crests sideways, also while time is stopped, but not while the screen rests.</summary>
public sealed class Swell : Component
{
    public float crestsPerSecond;

    /// <summary>The real time for which the screen has rested, which the crests have not rolled.</summary>
    private float rested;

    protected override void OnFrame()
    {
        if (Rest.HoldsAt(Node))
            rested += Time.UnscaledDelta;
        else
            Get<SpriteView>().Scroll = new(Maths.Wrap((Time.UnscaledNow - rested) * crestsPerSecond, 1), 0);
    }
}
