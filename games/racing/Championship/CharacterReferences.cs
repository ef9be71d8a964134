namespace qz032tarquela;

/// <summary>A driver's pictures, by podium place.</summary>
public sealed class CharacterReferences : Component
{
    public SpriteView[] charReferences = [];

    public Sprite? GetSprite(int index) => charReferences[index].Sprite;
}
