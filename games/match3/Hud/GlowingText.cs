/*
 * Pulses a label's tint between two colours from the bonus's start event to its stop event, which
 * lets the running pulse finish. The events are taken in OnEnable and dropped in OnDisable, so a
 * subclass that overrides either must call the base.
 */
namespace PluvoGames.Games.Match3;

/// <summary>A text, on its object or under it, that pulses for as long as the bonus lasts.</summary>
public abstract class GlowingText : Component
{
    public Colour normalColor;
    public Colour glowColor;

    private Sequence? scoreBonusSequence;

    protected Label Text { get; private set; } = null!;

    public void StartBonusAnimation()
    {
        // The start event can come again during a bonus, and the endless pulse must be stopped
        // before its reference is replaced.
        scoreBonusSequence?.Stop();
        scoreBonusSequence = Text.Glow(glowColor, normalColor).Repeat();
    }

    public void StopBonusAnimation() => scoreBonusSequence.StopAfterRound();

    protected override void OnCreate()
    {
        Text = Node.FindBelow<Label>()!;
        (Text.Colour, Text.Tint) = (Colour.White, normalColor);
    }

    protected override void OnEnable()
    {
        GlobalEventSystem.onStartBonus += StartBonusAnimation;
        GlobalEventSystem.onStopBonus += StopBonusAnimation;
    }

    protected override void OnDisable()
    {
        GlobalEventSystem.onStartBonus -= StartBonusAnimation;
        GlobalEventSystem.onStopBonus -= StopBonusAnimation;
    }
}
