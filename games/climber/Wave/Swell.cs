namespace qz012kelmo;

/// <summary>Rolls a strip of wave crests sideways.</summary>
public sealed class Swell : Component
{
    public float crestsPerSecond;

    protected override void OnFrame() => Get<SpriteView>().Scroll = new(Maths.Wrap(Time.UnscaledNow * crestsPerSecond, 1), 0);
}
