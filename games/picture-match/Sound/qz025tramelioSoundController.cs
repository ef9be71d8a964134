/*
 * Holds the sound sources, the on or off choice and two music volumes. Starting a level sets the
 * music to maximum, and the next-level cue brings it down to minimum. Muting is separate from
 * volume, so either can change without disturbing the other.
 */
namespace qz025tramelio;

/// <summary>The music and the three cues, for the length of a visit.</summary>
public sealed class qz025tramelioSoundController : TemplateSingleton<qz025tramelioSoundController>
{
    public SoundSource audioMusicBackground = null!;
    public SoundSource audioSfxNextLevel = null!;
    public SoundSource audioSfxRight = null!;
    public SoundSource audioSfxWrong = null!;

    /// <summary>The music's volume between levels.</summary>
    public float minimum;

    /// <summary>The music's volume in play.</summary>
    public float maximum;

    private bool isEnabled = true;

    public bool GetIsEnabled() => isEnabled;

    public void SetIsEnabled(bool on)
    {
        isEnabled = on;
        MuteAll(!on);
    }

    /// <summary>
    /// Leaves isEnabled alone, so after a temporary mute GetIsEnabled still tells which state to
    /// return to.
    /// </summary>
    public void MuteAll(bool mute)
    {
        audioMusicBackground.Muted = audioSfxNextLevel.Muted = audioSfxRight.Muted = audioSfxWrong.Muted = mute;
        Audio.Effects.Muted = mute;
    }

    public void PlaySfxNextLevel()
    {
        audioSfxNextLevel.Play();
        // The music stays at this level until a call to SetBackgroundMusicVolume changes it.
        SetBackgroundMusicVolume(minimum);
    }

    public void PlaySfxRight() => audioSfxRight.Play();

    public void PlaySfxWrong() => audioSfxWrong.Play();

    public void SetBackgroundMusicVolume(float volume) => audioMusicBackground.Volume = volume;

    public void SetBackgroundMusicVolume() => SetBackgroundMusicVolume(maximum);
}
