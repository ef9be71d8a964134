namespace qz032tarquela;

/// <summary>The pictures of which fog patches are made.</summary>
public sealed class FogHolder : Component
{
    public SpriteView[] fogSprites = [];

    public Sprite? GetSpriteByIndex(int index) => index < fogSprites.Length ? fogSprites[index].Sprite : null;
}
