/*
 * Each physics step moves both pictures at the course's speed, and one that has passed the end
 * position is put behind the other.
 */
namespace qz018tovikepraia;

/// <summary>The endless beach: two pictures that leapfrog each other.</summary>
public sealed class MapScrolling : Component
{
    /// <summary>Hides the seam.</summary>
    private const float Overlap = 0.1f;

    public Vector2 backgroundStartPos;
    public Vector2 backgroundEndPos;
    public SpriteView background1 = null!;
    public SpriteView background2 = null!;

    private float _scrollingspeed;

    protected override void OnPhysicsStep()
    {
        // While there is no speed to read, the last one goes on.
        _scrollingspeed = Course.Speed ?? _scrollingspeed;
        Move(background1.Node);
        Move(background2.Node);
        if (background1.Node.X < backgroundEndPos.X)
            PutBehind(background1, background2);
        else if (background2.Node.X < backgroundEndPos.X)
            PutBehind(background2, background1);
    }

    /// <summary>
    /// With the shown one at 2 and 20 wide, the other goes to 21.9. The width is that of the shown
    /// one, so both should be equally wide.
    /// </summary>
    private static void PutBehind(SpriteView gone, SpriteView shown) => gone.Node.X = shown.Node.X + shown.Bounds.Width - Overlap;

    private void Move(Node background) =>
        background.Position = new(background.X + _scrollingspeed * Time.PhysicsStep, backgroundStartPos.Y, 0);
}
