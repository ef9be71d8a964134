/*
 * Drifts along a sine wave around its starting height until Score reports a point and calls
 * DestroyRoutine, whose to_destroy flag turns Move to a straight rise and sets off BalloonShow.
 */
namespace qz008pamin;

/// <summary>A balloon that floats in along a gentle wave, and rises and fades once popped.</summary>
public sealed class Balon : ZonedPiece
{
    private const float FadeTime = 1;

    private float y;
    private int factor;

    public void DestroyRoutine()
    {
        to_destroy = true;
        Node.FadeTo(0, FadeTime).Ease(Ease.InCubic);
        Node.Destroy(FadeTime);
    }

    /// <summary>
    /// A draw of 0 gives factor 10, a wave 0.1 either side of y; a draw of 3 gives 4, or 0.25.
    /// </summary>
    protected override void OnStart() => (y, factor) = (Node.Y, 10 - 2 * Rng.Range(0, 4));

    protected override void Move()
    {
        if (to_destroy)
        {
            Node.Y += fly_speed * Time.Delta;
            return;
        }

        float x = Ahead(Speed);
        Node.XY = new Vector2(x, y + MathF.Sin(x) / factor);
    }

    protected override void Score()
    {
        qz008Sound_controller.instance.playBallonRight();
        Tagged.TellFirst(Tags.Canvas, nameof(Canvas_Controller.Point));
        DestroyRoutine();
    }
}
