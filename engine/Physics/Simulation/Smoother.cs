/*
 * BeginFrame puts back the true poses that the last EndFrame covered with blended ones, so physics
 * steps between the two never start from a drawn pose.
 */
namespace Pluvo.Engine;

/// <summary>Swaps the poses of <see cref="SmoothMotion"/> nodes: blended for drawing, true within a frame.</summary>
internal sealed class Smoother
{
    private bool isShowing;

    public List<SmoothMotion> Members { get; } = [];

    public void BeginFrame()
    {
        if (isShowing)
            Members.ForEach(static member => member.Restore());
        isShowing = false;
    }

    public void BeginStep() => Members.ForEach(static member => member.BeginStep());

    public void EndStep() => Members.ForEach(static member => member.EndStep());

    public void EndFrame()
    {
        // Blending is skipped when steps match frames at scale 1, or at scale 0.
        isShowing = Time.PhysicsStep != World.FrameTime || Time.Scale is not (0 or 1);
        if (isShowing)
            Members.ForEach(static member => member.Show(Time.PhysicsBlend));
    }
}
