/*
 * Keeps one list of named sounds and turns requests by name into calls on the matching entry.
 * Setup must come first, once the controller has its package, because it fetches the mixer and
 * clips through the controller and fills the list. Playing and stopping go through Find, while
 * volumes go through SetVolume, which respects the controller's mute switches.
 */
namespace qz032tarquela;

/// <summary>The single scene's sounds, by name, each with a source on one of the mixer's three groups.</summary>
public sealed class AudioManager : Component
{
    /// <summary>The entries before this one are reserved: they cannot be played or stopped by name.</summary>
    private const int FirstPlayable = 4;

    public string[] sfxToLoad = [];
    public string[] musicToLoad = [];
    public string[] inGameSfxToLoad = [];
    public ImgSoundDatabase data = null!;

    private GameController gControl = null!;
    private SoundMixer? masterMixer;
    private SoundGroup? musicMixer;
    private SoundGroup? sfxMixer;
    private SoundGroup? inGamesfxMixer;

    public List<Sound> sounds { get; private set; } = [];

    public void Setup()
    {
        gControl = GameController.instance!;
        masterMixer = gControl.GetMixer("MasterMixer");
        musicMixer = masterMixer?.Group("Music");
        sfxMixer = masterMixer?.Group("SFX");
        inGamesfxMixer = masterMixer?.Group("InGame");
        // The order matters: effects come first, so the reserved entries are the first four of
        // this joined list, and AddSound and GetSound address it by index.
        sounds =
            [.. Entries(sfxToLoad, sfxMixer), .. Entries(musicToLoad, musicMixer), .. Entries(inGameSfxToLoad, inGamesfxMixer)];
        foreach (var sound in sounds)
            sound.SetSource(Node.Child($"Sound_{sound.name}").Add<SoundSource>());
    }

    public void PlaySound(string name, bool loop) => Find(name, FirstPlayable)?.Play(loop);

    public void StopSound(string name) => Find(name, FirstPlayable)?.Stop();

    /// <summary>
    /// Searches from 0, so unlike PlaySound and StopSound it also sees the reserved entries.
    /// </summary>
    public bool IsPlayingSound(string name) => Find(name, 0)?.IsPlaying() ?? false;

    public void StopAll()
    {
        foreach (var sound in sounds.Skip(FirstPlayable))
            sound.Stop();
    }

    public void MusicVolume(float decibels) => SetVolume("Music", decibels, gControl.musicMuted);

    public void SFXVolume(float decibels) => SetVolume("SFX", decibels, gControl.sfxMuted);

    /// <summary>
    /// Two switches can silence this group: the one for effects and its own.
    /// </summary>
    public void InGameSFXVolume(float decibels) => SetVolume("InGame", decibels, gControl.sfxMuted || gControl.inGameSFXMuted);

    /// <param name="type">0 is music, 1 an effect, and any other an in-game effect.</param>
    public void AddSound(int number, string name, int type) => sounds[number] = new Sound
    {
        name = name,
        clip = data.sounds[number],
        audioMixerGroup = type switch { 0 => musicMixer, 1 => sfxMixer, _ => inGamesfxMixer },
    };

    /// <summary>
    /// Returns nothing: it gives the entry a source, which AddSound leaves unset on the entry it
    /// puts in.
    /// </summary>
    public void GetSound(SoundSource source, int index) => sounds[index].SetSource(source);

    public IEnumerator<Wait> WaitNPlayMusic(float waitTime, string musicName, bool loop)
    {
        yield return Wait.Seconds(waitTime);
        PlaySound(musicName, loop);
    }

    /// <summary>Keeps a looping sound going, at a pitch.</summary>
    public void Hum(string name, float pitch)
    {
        if (Find(name, FirstPlayable) is not { } sound)
            return;
        // Callers may repeat this with a new pitch; the sound is started only if it is not yet
        // playing, so it does not begin again each time.
        if (!sound.IsPlaying())
            sound.Play(loop: true);
        sound.source?.Pitch = pitch;
    }

    private IEnumerable<Sound> Entries(string[] names, SoundGroup? group) =>
        names.Select(name => new Sound { name = name, clip = gControl.GetClip(name), audioMixerGroup = group });

    private void SetVolume(string parameter, float decibels, bool muted)
    {
        // While muted, only a level at or below Silent gets through, so a later request for 0
        // decibels cannot undo the mute.
        if (!muted || decibels <= SoundGroup.Silent)
            masterMixer?.SetDecibels(parameter, decibels);
    }

    /// <summary>
    /// Returns the first match at or after from. A missing name is logged and gives null, which
    /// callers treat as nothing to do.
    /// </summary>
    private Sound? Find(string name, int from)
    {
        for (int i = from; i < sounds.Count; i++)
        {
            if (sounds[i].name == name)
                return sounds[i];
        }

        Log.Info("AudioManager: Sound Not Found");
        return null;
    }
}
