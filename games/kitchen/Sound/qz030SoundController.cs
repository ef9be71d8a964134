/*
 * Holds one music source and eleven effect sources, and mutes them in two groups. ButtonSound
 * flips a group through EnableMusic or EnableSfx, which store the choice and then mute or unmute
 * the sources. GameController passes the play methods along as actions, and they need no check of
 * the switches, since a muted source may still be played.
 */
namespace qz030Kizmorada;

/// <summary>The music and the effects of one visit, each with its own switch. What is switched off still plays, muted.</summary>
public sealed class qz030SoundController : TemplateSingleton<qz030SoundController>
{
    public SoundSource musicBackground = null!;

    // A wrong move is heard by its direction, a right one by its destination.
    public SoundSource sfxObjectUp = null!;
    public SoundSource sfxObjectDown = null!;
    public SoundSource sfxObjectLeft = null!;
    public SoundSource sfxObjectRight = null!;
    public SoundSource sfxCabinet = null!;
    public SoundSource sfxSink = null!;
    public SoundSource sfxFridge = null!;
    public SoundSource sfxOven = null!;
    public SoundSource sfxError = null!;
    public SoundSource sfxVictory = null!;
    public SoundSource sfxLoose = null!;

    private bool musicIsEnabled = true;
    private bool sfxIsEnabled = true;

    /// <summary>
    /// Put together anew on each read, so it holds the sources assigned at that moment. An effect
    /// field left out of this list would ignore the switch.
    /// </summary>
    private SoundSource[] EffectSources =>
    [
        sfxObjectUp, sfxObjectDown, sfxObjectLeft, sfxObjectRight, sfxCabinet, sfxSink, sfxFridge, sfxOven,
        sfxError, sfxVictory, sfxLoose,
    ];

    public bool MusicIsEnabled() => musicIsEnabled;

    public bool SfxIsEnabled() => sfxIsEnabled;

    public void EnableMusic(bool value)
    {
        musicIsEnabled = value;
        MuteAllMusic(!value);
    }

    public void EnableSfx(bool value)
    {
        sfxIsEnabled = value;
        MuteAllSfx(!value);
    }

    /// <summary>
    /// Changes the source but not the stored choice; EnableMusic keeps the two in step.
    /// </summary>
    public void MuteAllMusic(bool value) => musicBackground.Muted = value;

    public void MuteAllSfx(bool value)
    {
        // The shared effects output follows the same switch as the sources held here.
        Audio.Effects.Muted = value;
        foreach (var source in EffectSources)
            source.Muted = value;
    }

    public void PlayMusicBackground() => musicBackground.Play();

    public void PlaySfxObjectUp() => sfxObjectUp.Play();

    public void PlaySfxObjectDown() => sfxObjectDown.Play();

    public void PlaySfxObjectLeft() => sfxObjectLeft.Play();

    public void PlaySfxObjectRight() => sfxObjectRight.Play();

    public void PlaySfxCabinet() => sfxCabinet.Play();

    public void PlaySfxSink() => sfxSink.Play();

    public void PlaySfxFridge() => sfxFridge.Play();

    public void PlaySfxOven() => sfxOven.Play();

    public void PlaySfxError() => sfxError.Play();

    public void PlaySfxVictory() => sfxVictory.Play();

    public void PlaySfxLoose() => sfxLoose.Play();
}
