namespace qz010lotur;

/// <summary>The child's side. The paddle slides to the quarter of the screen that the pointer is in, and a tap serves.</summary>
public sealed class GameCharacterPlayer : GameCharacter
{
    public const float PaddleHeight = 1.1795f;

    /// <summary>Above and right of this pixel are the buttons, and a tap does not serve.</summary>
    private static readonly Vector2 ButtonCorner = new(570, 416);

    private readonly Dictionary<SlidePos, float> accessSlidePos = new()
    {
        [SlidePos.EXTREME_LEFT] = -0.75f,
        [SlidePos.LEFT] = -0.25f,
        [SlidePos.RIGHT] = 0.25f,
        [SlidePos.EXTREME_RIGHT] = 0.75f,
    };

    protected override void OnStart() => TakeSide(Type.PLAYER);

    protected override void OnFrame()
    {
        if (IsPaused)
            return;
        var pointer = Input.Pointer.Position;
        var wanted = (pointer.X / Screen.Width) switch
        {
            < 0.25f => SlidePos.EXTREME_LEFT,
            < 0.5f => SlidePos.LEFT,
            < 0.75f => SlidePos.RIGHT,
            _ => SlidePos.EXTREME_RIGHT,
        };
        Animate(wanted);
        TakePosition(wanted);
        PlayerPosition.position = wanted;

        if (Input.Pointer.WentDown && HoldsTheBall && !(pointer.X > ButtonCorner.X && pointer.Y > ButtonCorner.Y))
        {
            m_animator?.Trigger("serve");
            Serve();
        }

        SlidePaddle(accessSlidePos[wanted]);
    }

    private void Animate(SlidePos wanted)
    {
        if (HoldsTheBall)
        {
            m_animator?.Trigger("preparing_serve");
            return;
        }

        if (wanted != currentSlidePosition && slash)
            CarryStrokeOver();
        else if (wanted != currentSlidePosition)
            m_animator?.Trigger("move_mode");

        if (ShouldSwing && !slash)
        {
            m_animator?.ClearTrigger("move_mode");
            m_animator?.Trigger("slash_mode");
        }

        slash = ShouldSwing;
    }

    /// <summary>A step a frame, on a circle about the far end, which the paddle faces.</summary>
    private void SlidePaddle(float target)
    {
        var paddle = Paddle;
        var farEnd = _center.WithY(paddle.Y);
        float distance = Vector3.Distance(farEnd, paddle.Position);
        paddle.Face(farEnd);

        float x = paddle.LocalPosition.X;
        x = Math.Abs(x - target) < 2 * CharacterSpeed ? target : Maths.Approach(x, target, CharacterSpeed);
        paddle.LocalPosition = new Vector3(x, PaddleHeight, distance * (1 - MathF.Cos(paddle.LocalAngles.Y * Maths.ToRadians)));
    }
}
