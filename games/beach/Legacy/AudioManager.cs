/*
 * Builds one child node with its own source for each named sound, then plays, stops and queries
 * them by name. OnCreate pairs Slots by position with the clips of the live GameController's
 * database, and the finder behind the public methods searches the resulting array. Volume changes
 * take another path: they go to the mixer by parameter name, after a check of the mute flags of
 * whichever controller is live.
 */
namespace qz018tovikepraia;

/// <summary>The single controller's seventeen sounds, played through a mixer. Build it after the controller.</summary>
public sealed class AudioManager : Component
{
    /// <summary>
    /// The order is the link to the clips: Zip pairs name n with clip n, so a name moved here plays
    /// another sound. Zip ends at the shorter list, so names beyond the last clip get no slot.
    /// </summary>
    private static readonly string[] Slots =
    [
        "music", "endPhases", "pauseMenu", "buttons", "cancelButton", "collectRirudo", "wrongTrash", "correctTrash", "bonus",
        "collectablePlastic", "collectablePaper", "collectableAluminum", "highscoreInGame", "teleportSound",
        "interludeAmbientSound", "mainMenuMusic", "bump",
    ];

    public SoundGroup? music;
    public SoundGroup? sfx;

    private SoundMixer masterMixer = null!;
    private Sound[] sounds = [];

    public static AudioManager? instance { get => field.Live; private set; }

    /// <summary>
    /// The older controller comes first; with neither alive this is null, and SetVolume then leaves
    /// the mixer alone.
    /// </summary>
    private static PhaseController? Game => (PhaseController?)GameController.instance ?? GameControllerNew.instance;

    public void PlaySound(string name, bool loop = false)
    {
        if (Source(name) is not { } source)
            return;
        source.Loop = loop;
        source.Play();
    }

    public void StopSound(string name) => Source(name)?.Stop();

    public void StopAll() => Array.ForEach(sounds, sound => sound.source.Stop());

    public bool IsPlayingSound(string name) => Source(name)?.IsPlaying ?? false;

    public void MusicVolume(float decibels) => SetVolume("Music", decibels, Game?.musicMuted);

    public void SFXVolume(float decibels) => SetVolume("SFX", decibels, Game?.sfxMuted);

    /// <summary>Waits first, and then plays.</summary>
    public IEnumerator<Wait> WaitNPlayMusic(float seconds, string name, bool loop = false)
    {
        yield return Wait.Seconds(seconds);
        // The manager is looked up after the wait, so the sound plays on the one alive by then, or
        // not at all.
        instance?.PlaySound(name, loop);
    }

    protected override void OnCreate()
    {
        if (instance is not null)
            Log.Warning("more than one AudioManager in the scene.");
        // The first live manager keeps the place; a later one only warns, yet still builds its own
        // slots below.
        instance ??= this;
        var data = GameController.instance!.Data;
        masterMixer = data.masterMixer;
        sounds = [.. Slots.Zip(data.music, MakeSlot)];
    }

    private Sound MakeSlot(string name, Pluvo.Engine.Sound clip)
    {
        var group = name is "music" or "interludeAmbientSound" or "mainMenuMusic" ? music : sfx;
        var source = Node.Child($"Sound_{name}").Add<SoundSource>(added => (added.Sound, added.Group) = (clip, group));
        return new Sound(name, clip, group, source);
    }

    private SoundSource? Source(string name)
    {
        var slot = Array.Find(sounds, sound => sound.name == name);
        if (slot is null)
            Log.Warning("AudioManager: Sound Not Found");
        return slot?.source;
    }

    private void SetVolume(string parameter, float decibels, bool? muted)
    {
        // While muted, only levels at or below Silent pass, so a routine MusicVolume(0) at the
        // start of a phase can't undo the player's mute.
        if (muted is false || (muted is true && decibels <= SoundGroup.Silent))
            masterMixer.SetDecibels(parameter, decibels);
    }
}
