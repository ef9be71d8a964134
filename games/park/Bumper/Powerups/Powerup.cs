namespace qz004sukor;

/// <summary>What a power-up adds: speed, points or seconds.</summary>
public sealed record Powerup(Powerup.Type type, float modifier)
{
    public enum Type { SPEED, SCORE, TIME }
}
