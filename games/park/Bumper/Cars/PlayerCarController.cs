/*
 * Turns the child's car with the two on-screen buttons and scores its bumps. The button events
 * only set flags, which OnFrame turns into rotation, while CarBehaviour does the driving. A bump
 * that counts marks the computer car as hit and raises onHit, through which BumperCarManager adds
 * the points and seconds. PowerupManager calls the power-up methods, which change the speed, score
 * or clock directly.
 */
namespace qz004sukor;

/// <summary>The child's car: it steers, counts bumps and takes power-ups.</summary>
public sealed class PlayerCarController : Component
{
    public const string DrivingState = "sukorate_sprites_";

    private const float BoostTime = 3;

    private static readonly Vector3 PowerupTextPlace = new(0, 0, 1);

    public CarBehaviour m_cart = null!;
    public Label textHitPointsEffect = null!, textHitTimeEffect = null!;
    public StatePlayer tutorialArrowLeft = null!, tutorialArrowRight = null!;

    private bool rotateLeft;
    private bool rotateRight;
    private bool arrowOff;

    /// <summary>
    /// Carries the hits just made, 1 at a time, whereas onChangeHitCount carries the total so far.
    /// </summary>
    public event Action<int>? onHit;
    public event Action<int>? onChangeHitCount;

    public int hitsCount { get; private set; }

    /// <summary>
    /// Set in the manager's OnStart, so it may be used only after that has run.
    /// </summary>
    private static BumperCarManager Game => BumperCarManager.instance!;

    private bool IsSteering => rotateLeft || rotateRight;

    public void RotateLeft() => rotateLeft = true;

    public void ReleaseLeft() => rotateLeft = false;

    public void RotateRight() => rotateRight = true;

    public void ReleaseRight() => rotateRight = false;

    public void ActivateArrows()
    {
        tutorialArrowLeft.Enabled = tutorialArrowRight.Enabled = true;
        tutorialArrowLeft.Trigger("left");
        tutorialArrowRight.Trigger("right");
    }

    public void OnSpeedPowerup(float modifier) => m_cart.UpdateSpeed(modifier, BoostTime);

    public void OnScorePowerup(int modifier)
    {
        FloatPoints(modifier, PowerupTextPlace);
        // This goes past OnCarHit, so it adds neither seconds nor a hit toward the stars.
        Game.points += modifier;
        Game.UpdateHUD();
    }

    public void OnTimePowerup(float modifier)
    {
        FloatTime(PowerupTextPlace);
        // No refresh is needed here, as the manager's OnFrame rewrites the clock while the ride
        // runs.
        Game.timeSeconds += modifier;
    }

    public void OnPause(bool paused)
    {
        Get<StatePlayer>().Enabled = !paused;
        // While a button is held, the arrows are left alone and only the car's own animation
        // follows the pause.
        if (IsSteering)
            return;

        tutorialArrowLeft.Enabled = tutorialArrowRight.Enabled = !paused;
        foreach (var arrow in new[] { tutorialArrowLeft, tutorialArrowRight })
        {
            // The hands gesture in real time: they stop with the arrows, and start their gesture again after.
            foreach (var hand in arrow.Node.FindAllBelow<TutorialHand>())
                hand.Enabled = !paused;
        }
    }

    protected override void OnStart()
    {
        Get<StatePlayer>().Play(DrivingState);
        GlobalGameState.onChangePause += OnPause;
        m_cart.controller.onLeftDown += RotateLeft;
        m_cart.controller.onLeftUp += ReleaseLeft;
        m_cart.controller.onRightDown += RotateRight;
        m_cart.controller.onRightUp += ReleaseRight;
    }

    protected override void OnFrame()
    {
        // Holding both buttons cancels out, and the car keeps its heading. Left raises the angle:
        // at 90 degrees a second, a frame of 0.02 seconds turns it by 1.8.
        if (!GlobalGameState.IsPaused && rotateLeft != rotateRight)
            Node.Angle += (rotateLeft ? 1 : -1) * m_cart.rotateVelocity * Time.Delta;
    }

    protected override void OnLateFrame()
    {
        if (GlobalGameState.IsPaused || arrowOff || !IsSteering)
            return;

        // The first steering outside a pause hides the arrows, and this flag keeps the work from
        // being repeated.
        arrowOff = true;
        tutorialArrowLeft.Node.Active = tutorialArrowRight.Node.Active = false;
    }

    protected override void OnContactEnter(Contact contact)
    {
        if (contact.Other.Tag != Bumper.KartTag || contact.Other.Node.GetOrNull<SimpleAICarBehaviour>() is not { } other)
            return;

        // Every bump restarts the cooldown, even one that does not score, so a car that is bumped
        // again and again stays worthless for longer. It also has to happen before Hit is set,
        // because a cooldown that has already run out would clear Hit in the car's next OnFrame.
        other.ResetCooldown();
        if (other.Hit)
            return;

        other.Hit = true;
        // These two only show floating text; the points and seconds themselves are added through
        // onHit.
        FloatPoints(Game.hitValue, contact.Point.WithZ(0));
        FloatTime(contact.Point.WithZ(0));
        // Counted before the events are raised, so that their handlers already read the new total.
        hitsCount++;
        onHit.Notify(1);
        onChangeHitCount.Notify(hitsCount);
    }

    protected override void OnDestroy()
    {
        // The pause event is static and outlives the ride, so a handler left on it would still be
        // called for a destroyed car.
        GlobalGameState.onChangePause -= OnPause;
        m_cart.controller.onLeftDown -= RotateLeft;
        m_cart.controller.onLeftUp -= ReleaseLeft;
        m_cart.controller.onRightDown -= RotateRight;
        m_cart.controller.onRightUp -= ReleaseRight;
    }

    private static void Float(Label template, string text, Vector3 at, float rise)
    {
        // The template itself stays untouched for the next use. Its copy grows for half a second,
        // rises for one second and is removed after 1.5.
        var copy = template.Node.Copy(under: template.Node.Parent, at);
        (copy.Get<Label>().Text, copy.Scale, copy.Active) = (text, 0, true);
        copy.MoveYTo(at.Y + rise, 1);
        copy.ScaleTo(1, 0.5f);
        copy.Destroy(1.5f);
    }

    private void FloatPoints(int points, Vector3 at) => Float(textHitPointsEffect, $"+{points} pontos", at, rise: 1);

    private void FloatTime(Vector3 at) => Float(textHitTimeEffect, "+ Tempo", at, rise: 0.5f);
}
