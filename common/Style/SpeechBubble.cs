namespace Pluvo.Common;

/// <summary>What a character says.</summary>
public sealed class SpeechBubble : Component
{
    public Label Text { get; set; } = null!;
}
