/// <summary>Pulses when clicked, and does no more.</summary>
public sealed class FavoriteTweenAnimation : ClickAnimator
{
    public void OnClick() => Pulse();
}
