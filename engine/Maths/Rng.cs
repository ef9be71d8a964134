namespace Pluvo.Engine;

/// <summary>The world's seeded random numbers.</summary>
public static class Rng
{
    /// <summary>From 0 up to 1.</summary>
    public static float Value => World.Current.Dice.NextSingle();

    /// <summary>A second stream for decoration, so that adding an effect never changes what the rules draw.</summary>
    public static Random Cosmetic => World.Current.CosmeticDice;

    /// <summary>A point of the disc of radius 1.</summary>
    public static Vector2 InsideCircle => Maths.Direction(Value * 360) * MathF.Sqrt(Value);

    /// <summary>
    /// From <paramref name="from"/> towards <paramref name="until"/>, which is left out unless the two are equal.
    /// </summary>
    public static int Range(int from, int until) =>
        from <= until ? World.Current.Dice.Next(from, until) : World.Current.Dice.Next(until, from) + 1;

    public static float Range(float from, float to) => from + (to - from) * Value;

    public static bool Chance(float probability) => Value < probability;

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    public static float Between(this Random dice, float from, float to) => from + (to - from) * dice.NextSingle();
}
