namespace Pluvo.Engine;

/// <summary>One volume shared by many sounds, such as all the music of a game.</summary>
public sealed class SoundGroup(string name, SoundGroup? parent = null)
{
    /// <summary>The decibels at and below which a group is silent.</summary>
    public const float Silent = -80;

    public string Name => name;

    /// <summary>0 leaves sounds as they are, -6 halves them, <see cref="Silent"/> silences them.</summary>
    public float Decibels { get; set; }

    public bool Muted { get; set; }

    /// <summary>The decibels at which sounds are heard as packed, for a game whose "on" is not 0. Higher is no louder.</summary>
    public float FullDecibels { get; set; }

    internal float Gain =>
        Muted || Decibels <= Silent ? 0 : MathF.Pow(10, MathF.Min(Decibels - FullDecibels, 0) / 20) * (parent?.Gain ?? 1);
}
