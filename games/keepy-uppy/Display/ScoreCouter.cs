/*
 * Turns the numbers it is given into text and keeps no count itself; VisualController passes them
 * on and resets both to 0 on a restart.
 */
namespace qz002quelt;

/// <summary>The points and the kick-ups, as shown during play.</summary>
public sealed class ScoreCouter : Component
{
    public Label textPoints = null!;
    public Label textKickups = null!;

    public void Restart() => textPoints.Text = textKickups.Text = "0";

    public void UpdateTextPoints(int points) => textPoints.Text = $"{points}";

    public void UpdateTextKickups(int kickups) => textKickups.Text = $"{kickups}";

    protected override void OnStart() => Restart();
}
