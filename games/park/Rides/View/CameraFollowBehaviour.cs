/*
 * Places the camera at its target plus an offset on each late frame, holds it back at the limits
 * and then adjusts the zoom. Follow with a time glides there by tween first, and smooth keeps
 * OnLateFrame out until the tween is done. The zoom either depends on the target's height, which
 * takes precedence, or eases towards a wanted size. Both ways end in Zoom, which also shifts the
 * offset.
 */
namespace Pluvo.Games.Park;

/// <summary>Keeps the camera of its object on a target, within limits, and zooms it.</summary>
public sealed class CameraFollowBehaviour : Component
{
    private const float ZoomRate = 5;

    public Node? target;
    public Vector3 offset;

    /// <summary>The ceiling of the view, and the top of the zoom that follows height.</summary>
    public Node? limitY;

    /// <summary>Left of this the target is not followed sideways.</summary>
    public Node? minX;
    public bool lockX;

    private bool smooth;
    private bool setCameraSizeRelativeLimit;
    private float startCameraSize;
    private float finalCameraSize;
    private float startPosY;
    private float startOffsetY;
    private float? targetTweenCameraSize;

    private float Size { get => Get<Camera>().HalfHeight; set => Get<Camera>().HalfHeight = value; }

    public void Follow(Node newTarget, Vector3? newOffset = null) =>
        (target, offset, smooth) = (newTarget, newOffset ?? offset, false);

    /// <summary>Glides to the target first.</summary>
    public void Follow(Node newTarget, float time, Vector3? newOffset = null)
    {
        Follow(newTarget, newOffset);
        smooth = true;
        var place = newTarget.Position + offset;
        // The destination is worked out once. If the target moves during the glide, the first late
        // frame afterwards closes the gap in one step.
        Node.MoveTo(lockX ? place.WithX(Node.X) : place, time).Ease(Ease.Linear).Then(OnCompleteFollow);
    }

    public void EnableCameraSizeRelativeLimit(float startSize, float finalSize)
    {
        // The zoom is measured from the target's present height, so without a target the call is
        // ignored.
        if (target is null)
            return;

        setCameraSizeRelativeLimit = true;
        (Size, startCameraSize, finalCameraSize) = (startSize, startSize, finalSize);
        (startPosY, startOffsetY) = (target.Y, offset.Y);
    }

    public void DisableCameraSizeRelativeLimit() => setCameraSizeRelativeLimit = false;

    /// <summary>
    /// Records the present size and offset, because Zoom computes the new offset from them.
    /// </summary>
    public void TweenOrtographicSize(float size) =>
        (startCameraSize, startOffsetY, targetTweenCameraSize) = (Size, offset.Y, size);

    public void StopFollow()
    {
        // Ends a glide under way, which would otherwise carry on moving the camera without a
        // target.
        Node.StopTweens();
        (target, smooth) = (null, false);
    }

    public void StopFollow(float delay) => After(delay, StopFollow);

    protected override void OnLateFrame()
    {
        if (smooth || target.Live is not { } followed)
            return;

        var place = followed.Position + offset;
        // Without minX the comparison with null is false, so there is no limit on the left.
        if (lockX || followed.X < minX?.X)
            place.X = Node.X;
        // Once the top of the view reaches the ceiling the camera may only sink. With limitY at
        // 20, size 5 and the camera at 15, a wanted 17 stays 15, but 14 is taken.
        if (Node.Y + Size >= limitY?.Y)
            place.Y = Math.Min(place.Y, Node.Y);
        Node.Position = place;

        // The fraction is 0 at the starting height and 1 at limitY. From 0 to 10 with sizes 5 to
        // 9, a target at 5 gives 7. Lerp does not clamp, so a target below the start goes past the
        // first size.
        if (setCameraSizeRelativeLimit && limitY is not null)
            Zoom(float.Lerp(startCameraSize, finalCameraSize, (followed.Y - startPosY) / (limitY.Y - startPosY)));
        else if (targetTweenCameraSize is { } wanted)
            Zoom(float.Lerp(Size, wanted, ZoomRate * Time.Delta));
    }

    /// <summary>
    /// Raises the offset by as much as the half height grows, so the lower edge keeps its distance
    /// from the target. From size 5 and offset 1, size 7 gives offset 3: the edge is 4 below the
    /// target both times.
    /// </summary>
    private void Zoom(float size) => (Size, offset.Y) = (size, startOffsetY + size - startCameraSize);

    private void OnCompleteFollow() => smooth = false;
}
