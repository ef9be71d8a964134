/*
 * Takes over the target's position at once in SetTarget and again at each physics step, and stays
 * where it is when there is no live target.
 */
namespace qz032tarquela;

/// <summary>Keeps the camera over its target.</summary>
public sealed class CameraMovement : Component
{
    private Node? target;

    public void SetTarget(Node? followed)
    {
        target = followed;
        Follow();
    }

    public void SetBackground(float r, float g, float b, float a) => Get<Camera>().Background = new Colour(r, g, b, a);

    public void SetBackground(string html)
    {
        // Text that is not a colour leaves the background as it was.
        if (Colour.TryParse(html, out var colour))
            Get<Camera>().Background = colour;
    }

    protected override void OnPhysicsStep() => Follow();

    private void Follow()
    {
        if (target.Live is { } followed)
            Node.XY = followed.XY;
    }
}
