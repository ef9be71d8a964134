/*
 * Moves a car by adding two velocities: a drive along its heading, which eases toward a wanted
 * speed, and a shove from the last bump, which fades. Other components only set the wishes,
 * through MoveForward, UpdateSpeed and the node's angle, and OnPhysicsStep turns them into the
 * body's velocity. On contact a car shoves the other one through ImpactMe and makes both engines
 * stall. OnPause freezes the body and later gives its velocity back.
 */
namespace qz004sukor;

/// <summary>Drives a car straight ahead, and throws back the cars that it bumps.</summary>
public sealed class CarBehaviour : Component
{
    private const float BumpStrength = 3;
    private const float ImpactFade = 1.5f;
    private const float StallTime = 0.4f;

    public MinigameInterfaceController controller = null!;
    public float moveVelocity;
    public float velocityUpSpeed;
    public float velocityDownSpeed;

    /// <summary>Degrees a second for the child's car; for a computer car, a share of the turn left to make.</summary>
    public float rotateVelocity;
    public SoundSource mySound = null!;
    public Sound? hitFX;
    public SoundSource? hitSourceFX;
    public ParticleEmitter effect = null!;

    private Body body = null!;
    /// <summary>
    /// The speed set at the start, from which each boost is counted and to which the car returns.
    /// </summary>
    private float initialVelocity;
    private int moveTo;
    private float currMoveVelocity;
    private float currImpactVelocity;
    private Vector2 impactDir;
    private float effectDuration;

    /// <summary>The body's velocity while the ride is paused.</summary>
    private Vector2? vel_before;

    /// <summary>A change of speed is running.</summary>
    public bool activeEffect { get; private set; }

    public void MoveForward(bool forward) => moveTo = forward ? 1 : 0;

    public void StartSound(float soundTime)
    {
        mySound.Play();
        // Starts partway into the clip and wraps at its end: 2.5 seconds into a 2-second clip
        // begins at 0.5.
        mySound.Playhead = soundTime % mySound.Sound!.Seconds;
        mySound.Muted = SoundControllerHelper.isSfxMuted;
    }

    /// <summary>
    /// A new boost replaces the running one and does not stack: from a base of 4, two boosts of 2
    /// give 6, not 8, and the time starts over.
    /// </summary>
    public void UpdateSpeed(float speedModifier, float duration) =>
        (moveVelocity, effectDuration, activeEffect) = (initialVelocity + speedModifier, duration, true);

    /// <summary>
    /// The struck car's own speed is taken off the force. A bumper at speed 2 brings a force of 6,
    /// which leaves 4 for a car that itself drives at 2.
    /// </summary>
    public void ImpactMe(float x, float y, float force) =>
        (impactDir, currImpactVelocity) = (new(x, y), force - currMoveVelocity);

    /// <summary>The engine is heard to stall; the car drives on.</summary>
    public void BumpEffect()
    {
        mySound.Stop();
        After(StallTime, OnBumpEffectFinish);
    }

    protected override void OnStart()
    {
        (body, moveTo, initialVelocity) = (Get<Body>(), 1, moveVelocity);
        // The body must be fetched before this, because OnPause writes to it.
        GlobalGameState.onChangePause += OnPause;
        if (effect.IsPlaying)
            return;

        Log.Info("Play particle from car");
        effect.Play();
    }

    protected override void OnPhysicsStep()
    {
        if (GlobalGameState.IsPaused || controller.pause)
            return;

        float rate = moveTo == 1 ? velocityUpSpeed : velocityDownSpeed;
        // Each step closes a share of the gap: from 0 toward 4, at a rate of 2 and a step of 0.02
        // seconds, the speed grows by 0.16. Speeding up and slowing down have separate rates.
        currMoveVelocity += (moveVelocity * moveTo - currMoveVelocity) * rate * Time.PhysicsStep;
        currImpactVelocity -= currImpactVelocity * ImpactFade * velocityDownSpeed * Time.PhysicsStep;
        // The shove can be negative when the struck car was faster than the force; cutting it at 0
        // keeps it from pulling the car backwards along impactDir.
        body.Velocity = Maths.Direction(Node.Angle) * currMoveVelocity + impactDir * Math.Max(0, currImpactVelocity);
    }

    protected override void OnFrame()
    {
        if (GlobalGameState.IsPaused || !activeEffect)
            return;

        effectDuration -= Time.Delta;
        // Only the wanted speed drops back here; the real speed eases down over the next physics
        // steps.
        if (effectDuration <= 0)
            (activeEffect, moveVelocity) = (false, initialVelocity);
    }

    protected override void OnContactEnter(Contact contact)
    {
        if (contact.Other.Tag is not (Bumper.PlayerTag or Bumper.KartTag))
            return;

        SoundControllerHelper.instance.PlayOneShot(hitSourceFX?.Sound ?? hitFX);
        // Something with a car's tag but no CarBehaviour makes the sound and is not thrown.
        if (contact.Other.Node.GetOrNull<CarBehaviour>() is not { } other)
            return;

        // The normal is reversed to give the direction in which the other car is pushed.
        other.ImpactMe(-contact.Normal.X, -contact.Normal.Y, BumpStrength * currMoveVelocity);
        other.BumpEffect();
        BumpEffect();
    }

    protected override void OnDestroy() => GlobalGameState.onChangePause -= OnPause;

    private void OnBumpEffectFinish() => mySound.Play();

    private void OnPause(bool paused)
    {
        body.Kinematic = paused;
        // The null check guards against a second pause notice, which would otherwise save the zero
        // velocity over the real one.
        if (paused && vel_before is null)
            (vel_before, body.Velocity) = (body.Velocity, Vector2.Zero);
        else if (!paused && vel_before is { } saved)
            (vel_before, body.Velocity) = (null, saved);
    }
}
