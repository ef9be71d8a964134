namespace qz012kelmo;

/// <summary>Swings a hazard left and right, or up and down, about a point that scrolls with the walls.</summary>
public sealed class HazSine : Component
{
    public bool vertical;
    public bool movingFwrd = true;

    /// <summary>Units a frame.</summary>
    public float moveSpeed;
    public float moveRange;

    /// <summary>Its hazard has died. The swing goes on all the same.</summary>
    public bool hasStoped;

    private StageController sControl = null!;
    private float originX;
    private float originY;
    private float originYStart;
    private float startTotalMovement;

    public void StopMovement() => hasStoped = true;

    protected override void OnStart()
    {
        sControl = Get<Object>().sControl!;
        originX = Node.X;
        originY = originYStart = Node.Y;
        startTotalMovement = sControl.GetProgression();
    }

    protected override void OnFrame()
    {
        if (Time.Delta == 0)
            return;

        if (Node.Parent is not null)
            originY = originYStart - (sControl.progression - startTotalMovement);

        int way = movingFwrd ? 1 : -1;
        if (way * (vertical ? Node.Y - originY : Node.X - originX) < moveRange)
        {
            Node.XY += way * moveSpeed * (vertical ? Vector2.UnitY : Vector2.UnitX);
            return;
        }

        movingFwrd = !movingFwrd;
        Get<SpriteView>().FlipX = !vertical && !movingFwrd;
    }
}
