/*
 * Writes a number's text to its node's label, beginning with defaultTxt on start.
 */
namespace qz011brane;

/// <summary>A number of the HUD.</summary>
public sealed class Counter : Component
{
    public string defaultTxt = "0";

    private Label txt => Get<Label>();

    public void UpdateText(string text) => txt.Text = text;

    protected override void OnStart() => UpdateText(defaultTxt);
}
