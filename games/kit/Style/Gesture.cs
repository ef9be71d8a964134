namespace Pluvo.Kit;

/// <summary>What the tutorial hand shows.</summary>
public enum Gesture
{
    Tap,
    Hold,

    /// <summary>Presses, carries slowly and lets go.</summary>
    Drag,

    /// <summary>A quick flick.</summary>
    Swipe,
}
