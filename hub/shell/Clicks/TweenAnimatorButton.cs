/// <summary>Pulses when clicked, then opens the panel of the <see cref="PanelActivator"/> beside it.</summary>
public class TweenAnimatorButton : ClickAnimator
{
    public void OnClick() => PulseThen(Get<PanelActivator>().OpenPanel);
}
