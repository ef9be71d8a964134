/*
 * Looks up an item's picture by an id that counts as Collectable.spriteId does.
 */
namespace PluvoGames.Games.RuzodezedDeGudrino;

/// <summary>The pictures of the three items, by id.</summary>
public sealed class ItemSpriteHolder : Component
{
    public SpriteView healthItem = null!, timer = null!, attack = null!;

    private SpriteView[] itemSpriteList = [];

    /// <summary>
    /// Throws for ids outside 0 to 2, and for every id before OnCreate has filled the list.
    /// </summary>
    public SpriteView GetItemSpriteByID(int id) => itemSpriteList[id];

    protected override void OnCreate() => itemSpriteList = [healthItem, timer, attack];
}
