namespace Pluvo.Engine;

/// <summary>A sound as it is heard now: <paramref name="Volume"/> counts its source, groups and the listener.</summary>
public readonly record struct PlayingSound(string Name, float Volume, float Pitch, bool Loops, SoundSource? Source)
{
    public bool IsAudible => Volume > 0;
}
