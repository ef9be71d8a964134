namespace Pluvo.Games.Park;

/// <summary>Marks a toggle whose look is animated.</summary>
public sealed class ToggleAnimatorUtility : Component;
