/*
 * Writes the score once, on start, to the label on its own node, after applying any configured
 * colour and size.
 */
namespace PluvoGames.Games.RuzodezedDeGudrino;

/// <summary>Writes the final score on its label.</summary>
public sealed class Results : Component
{
    protected override void OnStart()
    {
        var (label, data) = (Get<Label>(), qz034Data.instance);
        label.TakeColour(data.resultColor);
        label.TakeSize(data.resultText);
        label.Text = $"{data.PlayerScore}";
    }
}
