/*
 * Copies the current mute flag to its sound source on start, then follows later changes through
 * the static events of SoundControllerHelper until it is destroyed.
 */
namespace Pluvo.Games.Park;

/// <summary>Makes the sound source of its object follow one of the mute flags.</summary>
public abstract class MuteAccordingManager<TRide> : Component where TRide : IRide
{
    public Type type = Type.SFX;

    private SoundSource m_audio = null!;

    public enum Type { BGM, SFX }

    public void OnMuteChange(bool mute) => m_audio.Muted = mute;

    protected override void OnStart()
    {
        m_audio = Get<SoundSource>();
        OnMuteChange(type == Type.SFX ? SoundControllerHelper<TRide>.isSfxMuted : SoundControllerHelper<TRide>.isBgmMuted);
        if (type == Type.SFX)
            SoundControllerHelper<TRide>.onSFXMuteChange += OnMuteChange;
        else
            SoundControllerHelper<TRide>.onBGMMutedChanged += OnMuteChange;
    }

    protected override void OnDestroy()
    {
        // Leaves both events, whatever type says by now; removing a handler that was not added
        // does nothing. A handler left behind would keep this component reachable from a static
        // event.
        SoundControllerHelper<TRide>.onSFXMuteChange -= OnMuteChange;
        SoundControllerHelper<TRide>.onBGMMutedChanged -= OnMuteChange;
    }
}
