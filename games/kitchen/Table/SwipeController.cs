/*
 * Keeps the pointer's place at the press, subtracts it from the place at the release, and sends
 * the direction of the longer axis to the current GameController, if there is one.
 */
namespace qz030Kizmorada;

/// <summary>Turns a press and its release into a direction. Any movement counts, however short.</summary>
public sealed class SwipeController : Component
{
    private Vector2 basePosition;
    private Vector2 finalPosition;

    public void StartSwipe() => basePosition = Input.Pointer.Position;

    public void FinishSwipe()
    {
        finalPosition = Input.Pointer.Position;
        CalculateSwipeDirection();
    }

    private void CalculateSwipeDirection()
    {
        var travel = finalPosition - basePosition;
        if (travel == Vector2.Zero)
            return;
        var vertical = travel.Y > 0 ? SwipeDirections.Up : SwipeDirections.Down;
        var horizontal = travel.X > 0 ? SwipeDirections.Right : SwipeDirections.Left;
        // A tie goes to the vertical: travel of (5, 5) is Up, while (-8, 3) is Left.
        GameController.instance?.ProcessSwipe(Math.Abs(travel.Y) >= Math.Abs(travel.X) ? vertical : horizontal);
    }
}
