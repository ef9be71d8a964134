/*
 * Shows the catalogue's picture for a given name and hangs under its leaf.
 */
namespace qz011brane;

/// <summary>The picture on a leaf.</summary>
public sealed class Sheet : Component
{
    public void SetParent(Node leaf) => Node.Parent = leaf;

    public void SetSheetRefAndType(SheetsReference sheetsRef, string name) =>
        Get<SpriteView>().Sprite = sheetsRef.GetSheetSprite(name);
}
