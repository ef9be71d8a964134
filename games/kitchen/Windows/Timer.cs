namespace qz030Kizmorada;

/// <summary>The clock's hand, which sweeps while a level runs and reaches its end angle just as the time runs out.</summary>
public sealed class Timer : Component
{
    public Vector3 pointerBaseRotation;

    /// <summary>The hand ends at the negation of these angles, so a positive z is clockwise.</summary>
    public Vector3 pointerFinalRotation;

    public Image pointer = null!;
    public Sprite? pointerSprite;

    /// <summary>The hand's angles, not wrapped as its object's are, so that a resumed sweep keeps its direction.</summary>
    private Vector3 angles;

    private bool moving;
    private bool reseted;
    private bool hasTween;

    public void CompletedTween() => hasTween = false;

    protected override void OnStart() => (pointer.Sprite, angles) = (pointerSprite, pointerBaseRotation);

    protected override void OnFrame()
    {
        if (pointer.Sprite is null || GameController.instance is not { } game)
            return;
        if (game.CanMove())
        {
            if (!moving)
                Sweep(game.GetLevelTime());
        }
        else if (game.GetResetTimer() && !reseted)
        {
            StopHand();
            pointer.Node.LocalAngles = angles = pointerBaseRotation;
            reseted = true;
        }
        else if (moving)
        {
            StopHand();
            moving = false;
        }
    }

    private void Sweep(float seconds)
    {
        var (hand, from) = (pointer.Node, angles);
        hand.TweenValue(0, 1, seconds, share => hand.LocalAngles = angles = Vector3.Lerp(from, -pointerFinalRotation, share))
            .Ease(Ease.Linear).Then(() => hand.Send(nameof(CompletedTween)));
        (hasTween, moving, reseted) = (true, true, false);
    }

    private void StopHand()
    {
        if (hasTween)
            pointer.Node.StopTweens();
        hasTween = false;
    }
}
