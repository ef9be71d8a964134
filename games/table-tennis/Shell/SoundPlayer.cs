namespace qz010lotur;

/// <summary>Plays short sounds to their end through any change of scene. Once made it stays, silent, even in the hub.</summary>
public sealed class SoundPlayer : Component
{
    private static SoundPlayer? _instance;

    public SoundSource m_audioSource = null!;

    public static SoundPlayer Instance => _instance = _instance.Live ?? Node.Find<SoundPlayer>() ?? Make();

    public static void static_PlayOneShot(Sound? clip) => Instance.PlayOneShot(clip);

    public static void static_PlayOneShot(SoundSource source) => Instance.PlayOneShot(source.Sound);

    /// <summary>Plays the source if there is one, and otherwise the clip.</summary>
    public static void PlayUnlessMuted(SoundSource? source, Sound? clip)
    {
        if (GlobalGameSettings.SoundIsMuted)
            return;
        if (source is not null)
            source.Play();
        else
            static_PlayOneShot(clip);
    }

    public void PlayOneShot(Sound? clip) => m_audioSource.PlayOnce(clip);

    protected override void OnStart() => Node.KeepAcrossScenes();

    protected override void OnLateFrame() => m_audioSource.Muted = GlobalGameSettings.SoundIsMuted;

    private static SoundPlayer Make()
    {
        var node = new Node("SoundPlayer [temp]");
        return node.Add<SoundPlayer>(player => player.m_audioSource = node.Add<SoundSource>());
    }
}
