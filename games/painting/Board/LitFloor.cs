/*
 * Shows a tile as painted with the sprite it is handed, and leaves PhaseController's list before
 * destroying itself.
 */
namespace PluvoGames.Games.RuzodezedDeGudrino;

/// <summary>The paint on one tile.</summary>
public sealed class LitFloor : Component
{
    public void Setup(SpriteView spriteTarget) => Get<SpriteView>().Sprite = spriteTarget.Sprite;

    public void AutoDestroy()
    {
        PhaseController.instance.RemoveObjectFromList(this, Node);
        Node.Destroy();
    }
}
