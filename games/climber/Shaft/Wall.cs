/*
 * Fits the area beside a wall to the wall's picture once, on start, and takes the wall off its
 * controller's list when it is destroyed.
 */
namespace qz012kelmo;

/// <summary>A wall or pillar of one section, with the area just beside it.</summary>
public sealed class Wall : Component
{
    public HitBox nearWall = null!;
    public float nWEdge;

    public WallsController? wallControl;
    public int lanesCount;

    public void SetLanesCount(int lanes) => lanesCount = lanes;

    protected override void OnStart()
    {
        var size = Get<SpriteView>().Bounds.Size;
        // Points to the middle of the shaft: 1 for a left wall, -1 for a right one, and 0 for a
        // pillar, whose area covers both sides.
        int inwards = Node.Tag == Tags.Pillar ? 0 : Node.X > 0 ? -1 : 1;
        // Cancels the wall's own stretch, so that Size and Offset below count in world units.
        nearWall.Node.LocalScale = new(1 / Node.WorldScale.X, 1 / Node.WorldScale.Y, 1);
        nearWall.Size = new(nWEdge + size.X, size.Y);
        nearWall.Offset = new Vector2(size.X * inwards, size.Y) / 2;
    }

    protected override void OnDestroy() => wallControl?.RemoveObjFromList(Node);
}
