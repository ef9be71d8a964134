/*
 * Turns a table of sounds into sources and drives them by name. OnCreate gives each entry its own
 * source, set up from the entry's values and routed by its soundType; the public calls then look
 * the entry up through SourceOf. Fades run over several frames: Lower and Raise change the volume
 * of one source, while FadeMusicTo changes the level of the whole music group.
 */
namespace qz012kelmo;

/// <summary>
/// A self-contained table of named sounds in a music and an effects group, with fades. An unknown name does nothing.
/// </summary>
public sealed class AudioManager : Component
{
    /// <summary>
    /// The place of the wave in the table. With fewer entries SetWaveVolume does nothing.
    /// </summary>
    private const int WaveEntry = 3;
    private const float FadeSeconds = 1;
    private const float MixerFadeRate = 2;

    public SoundGroup? masterAudioChannel;
    public SoundGroup musicAudioChannel = null!;
    public SoundGroup fxAudioChannel = null!;
    public Sound[] sounds = [];

    public static AudioManager? instance { get => field.Live; private set; }

    public void Play(string name) => SourceOf(name)?.Play();

    public void Stop(string name) => SourceOf(name)?.Stop();

    public void SetVolume(string name, float volume) => SourceOf(name)?.Volume = volume;

    public void SetWaveVolume(float volume) => sounds.ElementAtOrDefault(WaveEntry)?.source.Volume = volume;

    public void FadeOut(string name)
    {
        if (SourceOf(name) is { } source)
            Run(Lower(source));
    }

    public void FadeIn(string name)
    {
        if (SourceOf(name) is { } source)
            Run(Raise(source));
    }

    public void FadeOutMusicMixer() => Run(FadeMusicTo(SoundGroup.Silent));

    public void FadeInMusicMixer() => Run(FadeMusicTo(0));

    public SoundGroup GetAudioMixer(int soundType) => soundType == 0 ? musicAudioChannel : fxAudioChannel;

    protected override void OnCreate()
    {
        // The first manager keeps the place for as long as it is live; a later one still works
        // through its own reference.
        instance ??= this;
        foreach (var sound in sounds)
        {
            sound.source = Node.Add<SoundSource>(source =>
            {
                source.Sound = sound.clip;
                source.Volume = sound.volume;
                source.Pitch = sound.pitch;
                source.Loop = sound.loop;
                source.Group = GetAudioMixer(sound.soundType);
            });
        }

        Node.KeepAcrossScenes();
    }

    /// <summary>
    /// The step is a share of the starting volume, so loud and soft sounds fade at a like pace:
    /// from 1 it takes about 0.9 seconds to reach 0.1, from 0.5 about 0.8. The source is then
    /// stopped, as the rest is hardly heard.
    /// </summary>
    private static IEnumerator<Wait> Lower(SoundSource source)
    {
        float startVolume = source.Volume;
        while (source.Volume > 0.1f)
        {
            source.Volume -= startVolume * Time.Delta / FadeSeconds;
            yield return Wait.Frame;
        }

        source.Stop();
    }

    private static IEnumerator<Wait> Raise(SoundSource source)
    {
        // Silenced before it plays, so that no loud frame slips out. The rise to 0.9 takes about
        // 0.9 seconds.
        source.Volume = 0;
        source.Play();
        while (source.Volume < 0.9f)
        {
            source.Volume += Time.Delta / FadeSeconds;
            yield return Wait.Frame;
        }
    }

    /// <summary>
    /// The first entry of that name wins; null for an unknown name is what makes the callers do
    /// nothing.
    /// </summary>
    private SoundSource? SourceOf(string name) => Array.Find(sounds, sound => sound.name == name)?.source;

    private IEnumerator<Wait> FadeMusicTo(float decibels)
    {
        Log.Info($"Start Volume: {musicAudioChannel.Decibels}");
        yield return Wait.Frame;
        // Every step covers a share of what is left, so the target is approached but not met, and
        // the loop ends within 1 decibel. With 20 decibels to go and a frame of 0.02 seconds, the
        // step is 4 percent, or 0.8.
        while (Math.Abs(musicAudioChannel.Decibels - decibels) > 1)
        {
            musicAudioChannel.Decibels = Maths.Mix(musicAudioChannel.Decibels, decibels, MixerFadeRate * Time.Delta);
            yield return Wait.Frame;
        }
    }
}
