namespace Pluvo.Games.Park;

/// <summary>Shows a mute flag on the toggle of its object, and clicks. The muting is the toggle's own binding.</summary>
public abstract class ToggleExtenderBehaviour<TRide> : Component where TRide : IRide
{
    public bool targetIsBGM = true;
    public Sound? audioClip;
    public SoundSource? Source;

    private StatePlayer? m_animator;

    public bool IsSoundOn => !(targetIsBGM ? SoundControllerHelper<TRide>.isBgmMuted : SoundControllerHelper<TRide>.isSfxMuted);

    public void Toggle(bool isOn)
    {
        SoundControllerHelper<TRide>.instance.PlayOneShot(Source?.Sound ?? audioClip);
        Animate(isOn);
    }

    protected override void OnCreate() => Get<Toggle>().Changed += Toggle;

    protected override void OnEnable()
    {
        m_animator = Node.GetOrNull<StatePlayer>();
        Animate(Get<Toggle>().IsOn = IsSoundOn);
    }

    private void Animate(bool isOn)
    {
        m_animator?.Set("IsOn", isOn);
        m_animator?.Trigger("Normal");
    }
}
