/*
 * Plays a ride's music on two sources and fades from one to the other. PlayMergeTransition leads
 * to Merge, which starts the new track on the free source while FadeOut silences the old one and
 * then empties it. A source counts as free when its Sound is null. While onTransition is set, Play
 * and PlayMergeTransition do nothing, and arriving records the end state that ResumeBGM jumps to
 * if it meets an unfinished fade.
 */
namespace Pluvo.Games.Park;

// The music: two sources that take turns. Requests made during a fade are dropped, not queued.
public abstract partial class SoundControllerHelper<TRide>
{
    public SoundSource bgMusicAudioSource = null!;
    public SoundSource bgMusicAudioSource2 = null!;

    /// <summary>The music was stopped or paused, so the next scene clears it.</summary>
    private bool stop;

    /// <summary>The source that the running fade leaves playing, and how loud.</summary>
    private (SoundSource? Source, float Volume) arriving;

    public bool onTransition { get; private set; }

    private SoundSource[] Music => [bgMusicAudioSource, bgMusicAudioSource2];

    private SoundSource[] Loaded => Array.FindAll(Music, source => source.Sound is not null);

    /// <summary>The track that scenes ask for by this number, if there is one.</summary>
    public abstract Sound? Track(int number);

    /// <summary>
    /// Replaces the sound of the first loaded source without a fade, or uses the first source when
    /// both are empty.
    /// </summary>
    public void Play(Sound c)
    {
        if (!instance.onTransition)
            (instance.Loaded.FirstOrDefault() ?? instance.bgMusicAudioSource).Play(c);
    }

    public void PlayMergeTransition(Sound? c, float volume = 1, float transitionTime = 3)
    {
        if (!instance.onTransition)
            instance.Merge(c, volume, transitionTime);
    }

    public void StopBGMFade(float time)
    {
        foreach (var source in instance.Loaded)
        {
            (instance.stop, instance.arriving) = (true, default);
            instance.FadeOut(source, time);
        }
    }

    public void PauseAllBGM()
    {
        // onTransition is left as it is, because ResumeBGM reads it to learn whether there is a
        // fade to complete.
        instance.stop = true;
        foreach (var source in instance.Loaded)
        {
            source.StopTweens();
            source.Pause();
        }
    }

    public void ResumeBGM()
    {
        if (instance.onTransition)
            instance.CompleteFade();

        foreach (var source in instance.Loaded)
        {
            source.StopTweens();
            if (!source.IsPlaying)
                source.Play();
        }
    }

    /// <summary>
    /// Besides emptying the source this lifts the block on new requests, so it also marks the end
    /// of a fade-out.
    /// </summary>
    public void ClearAudioClipOf(SoundSource a) => (a.Sound, stop, onTransition) = (null, false, false);

    protected override void OnSceneLoaded(string scene)
    {
        if (!stop)
            return;

        // The first pass already resets stop, but the test above is over by then, so both sources
        // are emptied.
        foreach (var source in Music)
        {
            source.StopTweens();
            ClearAudioClipOf(source);
        }
    }

    private static Tween Fade(SoundSource source, float volume, float seconds)
    {
        // An older tween on this source would go on pulling its volume towards another value.
        source.StopTweens();
        return source.VolumeTo(volume, seconds).Ease(Ease.Linear);
    }

    private void FadeOut(SoundSource source, float seconds)
    {
        onTransition = true;
        Fade(source, 0, seconds).Then(() => ClearAudioClipOf(source));
    }

    private void Merge(Sound? clip, float volume, float seconds)
    {
        // A track that is already loaded is not restarted; at most its volume moves to the one
        // asked for.
        if (Array.Find(Loaded, source => source.Sound == clip) is { } playing)
        {
            if (playing.Volume != volume)
                Fade(playing, volume, seconds);
            return;
        }

        var (incoming, outgoing) = bgMusicAudioSource.Sound is null
            ? (bgMusicAudioSource, bgMusicAudioSource2)
            : (bgMusicAudioSource2, bgMusicAudioSource);
        (incoming.Volume, arriving) = (0, (incoming, volume));
        incoming.Play(clip);
        // With nothing to fade out, as for the first track, onTransition stays false and a new
        // request is accepted even while this one fades in.
        if (outgoing.Sound is not null)
            FadeOut(outgoing, seconds);
        Fade(incoming, volume, seconds);
    }

    /// <summary>
    /// Jumps to the end of a fade: the arriving source gets its final volume and the other is
    /// emptied. After StopBGMFade there is no arriving source, so both are emptied.
    /// </summary>
    private void CompleteFade()
    {
        onTransition = false;
        foreach (var source in Music)
        {
            source.StopTweens();
            if (source == arriving.Source)
                source.Volume = arriving.Volume;
            else
                source.Sound = null;
        }
    }
}
