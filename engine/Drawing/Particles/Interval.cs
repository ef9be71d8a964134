namespace Pluvo.Engine;

/// <summary>A setting that each particle draws for itself: write one number, or <c>(least, most)</c>.</summary>
public readonly record struct Interval(float Least, float Most)
{
    public static implicit operator Interval(float value) => new(value, value);

    public static implicit operator Interval((float Least, float Most) range) => new(range.Least, range.Most);

    internal float Draw() => Rng.Cosmetic.Between(Least, Most);
}
