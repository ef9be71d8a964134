namespace qz018tovikepraia;

/// <summary>A bin, which takes the piece on offer when it is tapped.</summary>
public sealed class TrashCan : Component
{
    private const float LockSeconds = 0.2f;

    /// <summary>Its <see cref="BinType"/>.</summary>
    public int trash;
    public SpriteView picture = null!;

    private bool canClick = true;

    protected override void OnPointerDown(Pointer pointer)
    {
        var game = (SortingRules?)GameController.instance ?? GameControllerNew2.instance;
        if (!canClick || game is not { canClickOnTrashCan: true, isPaused: false, queueController.queue.Count: > 0 })
            return;
        game.InterludeTrashSelected(trash, Node.X);
        canClick = false;
        After(LockSeconds, () => canClick = true);
    }
}
