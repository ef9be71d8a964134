/*
 * Plays, stops and sets the volume of named sounds in three groups: music, effects and in-game.
 * Each group's volume setter checks the mute flags in GameData at the moment of the call, then
 * writes the result to the sources of that group. A changed flag is therefore heard only once a
 * volume is set again.
 */
namespace qz018tovikepraia;

/// <summary>The game's music and effects, by name. Whatever volume is asked for, what the player muted stays silent.</summary>
[Template(nameof(qz018SoundController), WhenMissing = "Resource does not have a definition for SoundController")]
public sealed class qz018SoundController : SoundTable<qz018SoundController>
{
    private bool isPlaying;

    /// <summary>Never makes one.</summary>
    public static qz018SoundController? InstanceToDestroy => Existing;

    /// <summary>
    /// A name without a source counts as not playing, so a loop that waits for a sound to end does
    /// not hang on it.
    /// </summary>
    public bool IsPlaying(string name) => SourceOf(name)?.IsPlaying ?? false;

    public void StopAll()
    {
        StopInGameSounds();
        StopSfxSounds();
        StopMusicSounds();
    }

    public void StopSfxSounds() => StopAll(AudioType.Sfx);

    public void SetVolume(float volume)
    {
        SetMusicVolume(volume);
        SetSfxVolume(volume);
        SetInGameVolume(volume);
    }

    public void SetMusicVolume(float volume) => SetVolume(AudioType.Music, GameData.GetMusicState() ? 0 : volume);

    public void SetSfxVolume(float volume)
    {
        // Audio.Effects has a mute of its own beside the sound table, so both are set from the
        // same flag.
        Audio.Effects.Muted = GameData.GetSFXState();
        SetVolume(AudioType.Sfx, GameData.GetSFXState() ? 0 : volume);
    }

    public void SetInGameVolume(float volume) => SetVolume(AudioType.InGame, GameData.GetSFXState() ? 0 : volume);

    public void StopMainMusicAndStartGameMusic()
    {
        Stop("music_open");
        PlayGameMusic();
    }

    public void StoptGameMusicAndStartGameOver()
    {
        Stop("music_ingame");
        Play("music_gameover");
    }

    public void PlayGameMusic() => Play("music_ingame");

    /// <summary>Plays at once, and answers <see cref="GetIsPLaying"/> with yes for so many seconds.</summary>
    public IEnumerator<Wait> WaitNPlayMusic(float seconds, string name)
    {
        // One flag serves all calls, whatever the name of the sound.
        isPlaying = true;
        Play(name);
        yield return Wait.Seconds(seconds);
        isPlaying = false;
    }

    public bool GetIsPLaying() => isPlaying;

    public void DestroySoundCountroller()
    {
        StopAll();
        Node.Destroy();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // Applies the remembered mutes to a new controller: unmuted groups get 1, muted ones 0.
        SetVolume(1);
    }

    /// <summary>
    /// The mute is shared beyond this object, so it is lifted when the controller goes.
    /// </summary>
    protected override void OnDestroy() => Audio.Effects.Muted = false;

    private void SetVolume(AudioType type, float volume)
    {
        // Source and table entry get the same number, so the two do not drift apart.
        foreach (var entry in audioCombinations.Where(entry => entry.type == type))
            entry.source.Volume = entry.sound.volume = volume;
    }
}
