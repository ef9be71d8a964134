/// <summary>Pulses on its first frame, then opens the panel of the <see cref="PanelActivator"/> beside it.</summary>
public sealed class TweenAnimator : ClickAnimator
{
    protected override void OnStart() => PulseThen(Get<PanelActivator>().OpenPanel);
}
