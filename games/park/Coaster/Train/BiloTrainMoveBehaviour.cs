/*
 * Advances the first car along its block on each unpaused frame. Move updates the boost from the
 * slope, asks GetSpeed for the speed, adds the step to the share of the path and places the car;
 * the angle set there feeds Pitch in the next frame. At the end of the block it raises an event.
 * The following cars read its speed and its share of the path.
 */
namespace qz003pbilo;

/// <summary>The first car: slow uphill, fast downhill, with a boost that steep drops build up.</summary>
public sealed class BiloTrainMoveBehaviour : TrackCar
{
    private const float PoseSignalTime = 0.1f;

    public float curveAcceleration;
    public float curveDeacceleration;
    public bool freezeRotation;

    /// <summary>It keeps the block's normal speed, whatever the slope.</summary>
    public bool forcedSpeed;

    /// <summary>1 rides on; 0 stands still.</summary>
    public int normalizedDirection;
    public Action? delegate_onEndPath;

    private float speedBoost;
    private StatePlayer? animator;

    /// <summary>From 0 to 180 is nose down; 270 is straight up.</summary>
    private float Pitch => Maths.Wrap(-Node.Angle, 360);

    /// <summary>
    /// The last step down can leave the field just under 0, and that must not slow the car.
    /// </summary>
    public float GetSpeedBoost() => Math.Max(0, speedBoost);

    public float GetSpeed()
    {
        if (normalizedDirection == 0 || trailPart?.settings is not { } settings)
            return 0;
        if (forcedSpeed)
            return settings.normalSpeed;

        // The steeper the slope, the nearer the speed comes to this extreme: not at all when
        // level, half way at 30 degrees, and fully when vertical.
        float extreme = Pitch <= 180 ? settings.maxSpeedOnClimbdown : settings.maxSpeedOnClimb;
        currSpeed = float.Lerp(settings.normalSpeed, extreme, Math.Abs(Maths.Direction(Pitch).Y)) + GetSpeedBoost();
        return currSpeed * normalizedDirection;
    }

    public void Move()
    {
        if (trailPart is null)
            return;

        if (Pitch is > 10 and <= 170)
            speedBoost += curveAcceleration * Time.Delta * (Pitch is >= 45 and <= 135 ? 2 : 1);
        else if (speedBoost > 0)
            speedBoost -= curveDeacceleration * Time.Delta * (Pitch is >= 225 and <= 315 ? 2 : 1);

        percentPath += Time.Delta * GetSpeed();
        Place(trailPart, turns: !freezeRotation);
        if (percentPath >= 1)
            delegate_onEndPath?.Invoke();
    }

    public void ChangeState(int state)
    {
        // A reset still pending from an earlier pose would cut this one's signal short.
        CancelCalls(ResetState);
        animator?.Set("state", state);
        After(PoseSignalTime, ResetState);
    }

    protected override void OnStart()
    {
        animator = Node.FindBelow<StatePlayer>();
        GlobalGameState.onChangePause += OnPause;
    }

    protected override void OnFrame()
    {
        if (!GlobalGameState.IsPaused)
            Move();
    }

    /// <summary>
    /// The event is static, so it would keep calling a car that is gone.
    /// </summary>
    protected override void OnDestroy() => GlobalGameState.onChangePause -= OnPause;

    private void ResetState() => animator?.Set("state", 0);

    private void OnPause(bool paused)
    {
        animator?.Speed = paused ? 0 : 1;
        if (paused || normalizedDirection == 0)
            Get<SoundSource>().Pause();
        else
            Get<SoundSource>().Play();
    }
}
