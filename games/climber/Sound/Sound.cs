namespace qz012kelmo;

/// <summary>An entry of the <see cref="AudioManager"/>'s table.</summary>
public sealed class Sound
{
    public string name = "";
    public Pluvo.Engine.Sound? clip;

    /// <summary>0 for music, anything else for an effect.</summary>
    public int soundType;
    public float volume = 1;
    public float pitch = 1;
    public bool loop;
    public SoundSource source = null!;
}
