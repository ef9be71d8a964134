namespace PluvoGames.Games.RuzodezedDeGudrino;

/// <summary>An item on a tile, which the painter takes by walking onto it. Its tag names its effect.</summary>
public abstract class Collectable : Component
{
    /// <summary>0 for health, 1 for time, 2 for a gas charge.</summary>
    public int spriteId;

    /// <summary>How much of its effect it gives.</summary>
    protected virtual float Amount => 0;

    public void Setup(SpriteView holder) => Node.FindBelow<SpriteView>()!.Sprite = holder.Sprite;

    public void AutoDestroy()
    {
        PhaseController.instance.RemoveObjectFromList(this, Node);
        PhaseController.instance.currentBoard.AddToEmptyTileList(Node.Position);
        Node.Destroy();
    }

    protected override void OnOverlapEnter(Collider other)
    {
        if (other.Tag != Tags.Player)
            return;
        other.Get<PlayerController>().BuffHandler(Node.Tag, Amount);
        AutoDestroy();
    }
}
