namespace Pluvo.Kit;

/// <summary>
/// A game's sound for one visit, as named entries on the groups of one mixer. The entries get their groups and settings once
/// every one of them has its clip.
/// </summary>
public abstract class SoundTable<T> : TemplateSingleton<T>, IDormant where T : SoundTable<T>
{
    public SoundMixer audioMixer = null!;
    public string masterVolumeParam = "";
    public string musicVolumeParam = "";
    public string sfxVolumeParam = "";
    public string inGameVolumeParam = "";
    public AudioCombination[] audioCombinations = [];

    private bool isEnabled = true;
    private SoundGroup? musicAudioChanel;
    private SoundGroup? sfxAudioChanel;
    private SoundGroup? inGameAudioChanel;

    /// <summary>The entries have their groups and settings.</summary>
    public bool soundIsLoaded { get; private set; }

    /// <summary>Every entry has its clip.</summary>
    protected bool soundLoadedInThisObject { get; private set; }

    /// <summary>False where in-game entries keep the output that the template gave them.</summary>
    protected virtual bool RoutesInGame => true;

    /// <summary>For the template: a mixer with the three groups, and the names of its parameters.</summary>
    public void UseMixer(string name)
    {
        masterVolumeParam = "Master";
        musicVolumeParam = "Music";
        sfxVolumeParam = "Sfx";
        inGameVolumeParam = "InGame";
        audioMixer = new SoundMixer(name, musicVolumeParam, sfxVolumeParam, inGameVolumeParam);
    }

    /// <summary>For the template: an entry with a source of its own, at the clip's own pitch.</summary>
    public AudioCombination AddEntry(
        string name, AudioType type, string clip, float volume = 1, bool loop = false, bool playWhenLoaded = false)
    {
        var entry = new AudioCombination
        {
            name = name,
            type = type,
            source = Node.Add<SoundSource>(source => source.Sound = Assets.Find<Sound>(clip)),
            sound = new BasicSound { volume = volume, pitch = 1, loop = loop, playWhenLoaded = playWhenLoaded },
        };
        audioCombinations = [.. audioCombinations, entry];
        return entry;
    }

    public void Play(string name) => Required(name)?.Play();

    public void Stop(string name) => Required(name)?.Stop();

    public void Pause(string name, bool pause)
    {
        if (pause)
            Required(name)?.Pause();
        else
            Required(name)?.Resume();
    }

    public void StopInGameSounds() => StopAll(AudioType.InGame);

    public void StopMusicSounds() => StopAll(AudioType.Music);

    public void VolumeMusic(float decibels) => audioMixer.SetDecibels(musicVolumeParam, decibels);

    public void VolumeSfx(float decibels) => audioMixer.SetDecibels(sfxVolumeParam, decibels);

    public void VolumeInGame(float decibels) => audioMixer.SetDecibels(inGameVolumeParam, decibels);

    public void MuteGame() => Enable(false);

    public void UnMuteGame() => Enable(true);

    public bool GetIsEnabled() => isEnabled;

    /// <summary>The mixer may have outlived a visit that ended muted.</summary>
    protected override void OnCreate()
    {
        foreach (var group in audioMixer.Groups)
            group.Decibels = 0;
    }

    protected override void OnStart()
    {
        musicAudioChanel = audioMixer.Group("Music");
        sfxAudioChanel = audioMixer.Group("Sfx");
        inGameAudioChanel = audioMixer.Group("InGame");
    }

    // Looking again at clips that have not all come finds nothing new until an answer brings one, in a frame that steps.
    bool IDormant.IsDormant => true;

    protected override void OnPhysicsStep()
    {
        if (soundLoadedInThisObject)
            return;
        soundLoadedInThisObject = Array.TrueForAll(audioCombinations, static entry => entry.source.Sound is not null);
        OnClipsChecked();
        if (soundLoadedInThisObject)
            ApplySettings();
    }

    /// <summary>After each look at the clips, whatever it found.</summary>
    protected virtual void OnClipsChecked()
    {
    }

    /// <summary>The source of the first entry of that name.</summary>
    protected SoundSource? SourceOf(string name)
    {
        foreach (var entry in audioCombinations)
        {
            if (entry.name == name)
                return entry.source;
        }

        return null;
    }

    private SoundSource? Required(string name)
    {
        var source = SourceOf(name);
        if (source is null)
            Log.Info($"Cant find Audio {name}");
        return source;
    }

    protected void StopAll(AudioType type)
    {
        foreach (var entry in audioCombinations)
        {
            if (entry.type == type)
                entry.source.Stop();
        }
    }

    private void Enable(bool on)
    {
        (isEnabled, Audio.Effects.Muted) = (on, !on);
        audioMixer.SetDecibels(masterVolumeParam, on ? 0 : SoundGroup.Silent);
    }

    private void ApplySettings()
    {
        foreach (var entry in audioCombinations)
        {
            var (source, sound) = (entry.source, entry.sound);
            source.Group = entry.type switch
            {
                AudioType.Music => musicAudioChanel,
                AudioType.Sfx => sfxAudioChanel,
                _ => RoutesInGame ? inGameAudioChanel : source.Group,
            };
            (source.Volume, source.Pitch, source.Loop) = (sound.volume, sound.pitch, sound.loop);
            if (sound.playWhenLoaded)
                source.Play();
        }

        soundIsLoaded = true;
    }
}
