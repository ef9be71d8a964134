/*
 * Keeps a sound controller for each ride type across scenes, plays effects through it and stores
 * the mute flags. Callers go through instance, which finds the live controller or copies the
 * template registered under TemplateName. MuteBgMusic and MuteAudioFx silence the sources and then
 * write the flag, whose setter saves it and tells the listeners. The static fields and events
 * exist separately for each TRide, while the preference keys are common to the rides.
 */
namespace Pluvo.Games.Park;

/// <summary>Hears every write of a mute flag.</summary>
public delegate void OnMuteChange(bool muted);

/// <summary>A ride's sound for one visit. This half has the effects and the mute flags.</summary>
public abstract partial class SoundControllerHelper<TRide> : Component where TRide : IRide
{
    private const float EffectFade = 1;

    private static SoundControllerHelper<TRide>? _instance;

    /// <summary>On an object of its own, which <see cref="PlaySfxThenFade"/> copies.</summary>
    public SoundSource fxAudioSource = null!;
    public SoundSource fxUniqueAudioSource = null!;

    public static event OnMuteChange? onBGMMutedChanged;
    public static event OnMuteChange? onSFXMuteChange;

    public static string TemplateName => $"{TRide.Id}_SoundController";

    /// <summary>
    /// The template has to be registered before the first use, since a missing one is not handled
    /// here.
    /// </summary>
    public static SoundControllerHelper<TRide> instance =>
        Existing ?? Assets.Template(TemplateName)!.Copy().Get<SoundControllerHelper<TRide>>();

    /// <summary>The singleton if there is one, for the way out.</summary>
    public static SoundControllerHelper<TRide>? Existing =>
        _instance = _instance.Live ?? Node.Find<SoundControllerHelper<TRide>>();

    public static bool isBgmMuted
    {
        // Only a stored 1 means muted; any other number reads as sound on.
        get => Services.Preferences.GetInt(SavestateManager.BGM_SOUND_MUTE) == 1;
        set => Store(SavestateManager.BGM_SOUND_MUTE, value, onBGMMutedChanged);
    }

    public static bool isSfxMuted
    {
        get => Services.Preferences.GetInt(SavestateManager.FX_SOUND_MUTE) == 1;
        set => Store(SavestateManager.FX_SOUND_MUTE, value, onSFXMuteChange);
    }

    public void PlayOneShot(Sound? c) => instance.fxAudioSource.PlayOnce(c);

    public void PlayOneShot(SoundSource c) => PlayOneShot(c.Sound);

    /// <summary>
    /// Runs on the singleton and not on the component that was called, so the wait depends on the
    /// singleton's life.
    /// </summary>
    public void PlayOneShot(Sound? c, float delay) => instance.Run(WaitPlayOneShot(c, delay));

    public IEnumerator<Wait> WaitPlayOneShot(Sound? c, float delay)
    {
        yield return Wait.Seconds(delay);
        PlayOneShot(c);
    }

    public void PlayUniqueSFX(Sound c)
    {
        // Undoes FadeUniqueSFX, which may still be lowering the volume or have left it at 0, where
        // the new sound would not be heard.
        fxUniqueAudioSource.StopTweens();
        fxUniqueAudioSource.Volume = 1;
        instance.fxUniqueAudioSource.Play(c);
    }

    public void FadeUniqueSFX() => fxUniqueAudioSource.VolumeTo(0, EffectFade).Ease(Ease.Linear);

    public void PlaySfxThenFade(Sound c, float playForSeconds)
    {
        // Under the singleton, so that it ends with the visit.
        var copy = fxAudioSource.Node.Copy(under: Node).Get<SoundSource>();
        copy.Play(c);
        Run(PlayForSecondsThenFade(copy, playForSeconds));
    }

    public void MuteBgMusic(bool mute)
    {
        instance.bgMusicAudioSource.Muted = instance.bgMusicAudioSource2.Muted = mute;
        isBgmMuted = mute;
    }

    public void MuteAudioFx(bool mute)
    {
        // Audio.Effects is muted along with the two sources, so effects played outside this
        // controller follow the same switch.
        instance.fxAudioSource.Muted = instance.fxUniqueAudioSource.Muted = Audio.Effects.Muted = mute;
        isSfxMuted = mute;
    }

    public void UnmuteBgMusic(bool unmute) => MuteBgMusic(!unmute);

    public void UnmuteAudioFx(bool unmute) => MuteAudioFx(!unmute);

    public void MuteAll(bool mute)
    {
        MuteBgMusic(mute);
        MuteAudioFx(mute);
    }

    protected override void OnCreate()
    {
        // A controller that is already live keeps its place, and the newcomer removes its node.
        _instance = _instance.Live ?? this;
        if (_instance != this)
            Node.Destroy();

        // Writes each stored flag back to itself, which brings the sources and the listeners in
        // line with the preferences.
        MuteBgMusic(isBgmMuted);
        MuteAudioFx(isSfxMuted);
        Node.KeepAcrossScenes();
    }

    private static void Store(string key, bool muted, OnMuteChange? listeners)
    {
        // Saved before the listeners hear of it, so one that reads the flag back gets the new
        // value.
        Services.Preferences.SetInt(key, muted ? 1 : 0);
        listeners?.Invoke(muted);
    }

    private static IEnumerator<Wait> PlayForSecondsThenFade(SoundSource source, float seconds)
    {
        yield return Wait.Seconds(seconds);
        source.VolumeTo(0, EffectFade).Ease(Ease.Linear);
        // Waits as long as the fade lasts, or destroying the node would cut it off. With 2 seconds
        // of play the copy is gone after about 3.
        yield return Wait.Seconds(EffectFade);
        source.Node.Destroy();
    }
}
