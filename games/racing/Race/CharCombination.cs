namespace qz032tarquela;

/// <summary>A driver's index with the picture of that driver's car.</summary>
public sealed class CharCombination : Component
{
    public SpriteView sprite = null!;
    public int index;
}
