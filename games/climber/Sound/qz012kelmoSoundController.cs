/*
 * Holds a source for every track and cue, so that a cue can sound over the music and over other
 * cues. Tracks go through PlayOnly, which silences all three before it starts one, while a cue
 * simply starts its source. SetEnabled mutes the shared effects and the sources under this node
 * together. The source fields must be assigned before their methods are called.
 */
namespace qz012kelmo;

/// <summary>The music and cues of one visit, a source for each.</summary>
public sealed class qz012kelmoSoundController : TemplateSingleton<qz012kelmoSoundController>
{
    public SoundSource bgmMenu = null!;
    public SoundSource bgmGame = null!;
    public SoundSource bgmGameOver = null!;
    public SoundSource longJump = null!;
    public SoundSource shortJump = null!;
    public SoundSource wallSwap = null!;
    public SoundSource levelClear = null!;
    public SoundSource sectionClear = null!;
    public SoundSource specialRolaspin = null!;
    public SoundSource specialHit = null!;
    public SoundSource specialActivate = null!;
    public SoundSource specialPickup = null!;
    public SoundSource collectablePickup = null!;
    public SoundSource defeatActivate = null!;
    public SoundSource menuClick = null!;
    public SoundSource waveLoop = null!;

    /// <summary>True while the sound is <em>muted</em>.</summary>
    private bool isEnabled;

    /// <summary>
    /// True means silence, so callers that want to know whether sound is on must negate it.
    /// </summary>
    public bool GetIsEnabled() => isEnabled;

    public void SetEnabled(bool muted)
    {
        isEnabled = Audio.Effects.Muted = muted;
        // The search covers this node's tree, so a source kept elsewhere would not follow the
        // switch.
        foreach (var source in Node.FindAllBelow<SoundSource>())
            source.Muted = muted;
    }

    public void PlayBgmMenu() => PlayOnly(bgmMenu);

    public void PlayBgmGame() => PlayOnly(bgmGame);

    public void PlayBgmGameOver() => PlayOnly(bgmGameOver);

    public void PlayLongJump() => longJump.Play();

    public void PlayShortJump() => shortJump.Play();

    public void PlayWallSwap() => wallSwap.Play();

    public void PlayLevelClear() => levelClear.Play();

    public void PlaySectionClear() => sectionClear.Play();

    public void PlaySpecialRolaspin() => specialRolaspin.Play();

    public void PlaySpecialHit() => specialHit.Play();

    public void PlaySpecialActivate() => specialActivate.Play();

    public void PlaySpecialPicup() => specialPickup.Play();

    public void PlayCollectablePicup() => collectablePickup.Play();

    public void PlayDefeatActivate() => defeatActivate.Play();

    public void PlayMenuClick() => menuClick.Play();

    public void PlayWaveLoop() => waveLoop.Play();

    public void StopWaveLoop() => waveLoop.Stop();

    /// <summary>
    /// Changes the loudness alone; starting and stopping the loop is left to the two methods above.
    /// </summary>
    public void SetWaveLoopVolume(float volume) => waveLoop.Volume = volume;

    /// <summary>
    /// The wanted track is stopped too, so asking for the one that is playing starts it again.
    /// </summary>
    private void PlayOnly(SoundSource track)
    {
        bgmMenu.Stop();
        bgmGame.Stop();
        bgmGameOver.Stop();
        track.Play();
    }
}
