namespace Pluvo.Common;

/// <summary>The expressions that every head is drawn with.</summary>
public enum Face
{
    Normal,
    Blink,
    Happy,
    Sad,
    Surprised,
}
