namespace Pluvo.Kit;

/// <summary>How an entry of a <see cref="SoundTable{T}"/> is played.</summary>
[Copied]
public sealed class BasicSound
{
    public float volume = 0.5f;
    public float pitch = 1.55f;
    public bool loop;
    public bool playWhenLoaded;
}
