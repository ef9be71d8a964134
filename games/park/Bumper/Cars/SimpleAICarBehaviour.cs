namespace qz004sukor;

/// <summary>A computer driver, who wanders from one random point to the next and is dizzy for a while after a bump.</summary>
public sealed class SimpleAICarBehaviour : Component
{
    private const float TrailDelay = 0.3f;

    public MinigameInterfaceController controller = null!;
    public CarBehaviour m_kart = null!;

    /// <summary>Opposite corners of the rectangle that it wanders in.</summary>
    public Node min = null!, max = null!;
    public float distanceToChangePoint = 1;
    public float timeToEnableAgain = 1;
    public ParticleEmitter? trail;

    private float currTimeToEnableAgain;
    private Vector2 targetPoint;
    private bool goToTarget;
    private float startRotZ;

    /// <summary>The child has bumped it, and another bump would not score yet.</summary>
    public bool Hit
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            Get<StatePlayer>().Trigger(value ? "disable" : "enable");
            if (value)
                trail?.Stop();
            else
                StartTrail();
        }
    }

    /// <summary>
    /// Turns by a share of what is left. A turn through 0 snaps to its target once it is on the far side of the heading
    /// that the car had when it chose that target: the drivers' sudden swerves.
    /// </summary>
    public static float AngleUpdate(float current, float target, float share, float startRotZ)
    {
        (current, target) = (Maths.Wrap(current, 360), Maths.Wrap(target, 360));
        float gap = Math.Abs(target - current);
        if (gap <= 180)
            return Maths.Approach(current, target, gap * share);

        float turned = current - (target - current) * share;
        bool snaps = target > current ? turned > startRotZ : turned < startRotZ;
        return snaps ? target : Maths.Wrap(turned, 360);
    }

    public void ResetCooldown() => currTimeToEnableAgain = 0;

    protected override void OnCreate() => After(TrailDelay, StartTrail);

    protected override void OnStart() => Run(Wander());

    // Neither the steering nor the cooldown minds the ride's pause: behind it the car stands still and turns toward its
    // target, and the time for which it stays hit goes on.
    protected override void OnFrame()
    {
        if (controller.pause)
            return;

        if (goToTarget)
        {
            var way = targetPoint - Node.XY;
            Node.Angle = AngleUpdate(Node.Angle, way.Angle, m_kart.rotateVelocity * Time.Delta, startRotZ);
            goToTarget = way.Length() > distanceToChangePoint;
        }

        currTimeToEnableAgain = Math.Min(timeToEnableAgain, currTimeToEnableAgain + Time.Delta);
        if (currTimeToEnableAgain >= timeToEnableAgain)
            Hit = false;
    }

    private void StartTrail() => trail?.Play();

    private IEnumerator<Wait> Wander()
    {
        while (true)
        {
            targetPoint = new(Rng.Range(min.X, max.X), Rng.Range(min.Y, max.Y));
            (goToTarget, startRotZ) = (true, Node.Angle);
            while (goToTarget)
            {
                yield return Wait.Seconds(Rng.Range(0.2f, 0.8f));
                m_kart.MoveForward(true);
                yield return Wait.Frame;
            }

            m_kart.MoveForward(false);
        }
    }
}
