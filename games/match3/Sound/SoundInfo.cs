namespace PluvoGames.Games.Match3;

/// <summary>A named sound. Several may share a name, and then act together.</summary>
public sealed class SoundInfo(string soundName, SoundSource audioSource, bool isLoop = false)
{
    private Tween? fade;

    public string soundName { get; } = soundName;

    public SoundSource audioSource { get; } = audioSource;

    public bool isLoop { get; } = isLoop;

    /// <summary>Starts afresh: a fade-out that was under way must not stop it later.</summary>
    internal void Play(float volume, bool muted)
    {
        fade?.Stop();
        (audioSource.Volume, audioSource.Loop, audioSource.Muted) = (volume, isLoop, muted);
        audioSource.Play();
    }

    internal Tween FadeTo(float volume, float time)
    {
        fade?.Stop();
        return fade = audioSource.VolumeTo(volume, time).Ease(Ease.OutQuad);
    }

    internal void FadeOut(float time) => FadeTo(0, time).Then(audioSource.Stop);
}
