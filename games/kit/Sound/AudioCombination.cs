namespace Pluvo.Kit;

/// <summary>A named entry of a <see cref="SoundTable{T}"/>.</summary>
[Copied]
public sealed class AudioCombination
{
    public string name = "";
    public AudioType type;
    public SoundSource source = null!;
    public BasicSound sound = new();
}
