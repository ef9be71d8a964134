namespace Pluvo.Common;

/// <summary>What a character says.</summary>
public sealed class SpeechBubble : Component
{
    public Label Text { get; set; } = null!;

    /// <summary>Shows the bubble afresh with other words.</summary>
    public void Say(string text)
    {
        Text.Text = text;
        Node.Active = false;
        Node.Active = true;
    }
}
