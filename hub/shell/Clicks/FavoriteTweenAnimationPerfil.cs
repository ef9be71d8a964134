/// <summary>The profile screen's panel-opening button.</summary>
public sealed class FavoriteTweenAnimationPerfil : TweenAnimatorButton;
