namespace qz032tarquela;

/// <summary>
/// Brings a car to life: its driver's head stays upright and shows how things go, and its wheels raise dust. In the verge it
/// wobbles, throws more dust, leaves tyre marks and, for the child's car, skids aloud.
/// </summary>
public sealed class CarShow : Component
{
    private const float SeatOffset = -0.3f;

    /// <summary>The skid is heard from this speed on, once in so many seconds at most.</summary>
    private const float SkidSpeed = 3;
    private const float SkidPause = 0.8f;

    public Car car = null!;
    public Node seat = null!;
    public SpriteView head = null!;
    public Node dizziness = null!;
    public ParticleEmitter dust = null!;

    /// <summary>Tyre marks, left in the verge.</summary>
    public ParticleEmitter skids = null!;

    private Face? shown;
    private bool wasOffRoad;
    private float lastSkid = float.NegativeInfinity;

    protected override void OnLateFrame()
    {
        float effort = car.engineForce / car.maxEngineForce;
        var heading = Node.Right.XY;
        float wobble = MathF.Sin(Time.Now * 22 + car.ID);
        seat.XY = Node.XY + heading * SeatOffset + new Vector2(0, 0.03f * wobble * effort);
        seat.Angle = -Node.Angle + 7 * heading.X * effort;
        head.FlipX = heading.X < -0.1f;
        car.picture.Node.Angle = car.speedDebuff || car.isOffRoad ? 7 * wobble * Math.Min(1, 3 * effort) : 0;
        dizziness.Active = car.speedDebuff;
        float speed = car.isOffRoad ? car.Get<Body>().Velocity.Length() : 0;
        dust.Rate = car.isOffRoad ? 20 + 30 * effort : 14 * effort;
        skids.Rate = speed > 0.5f ? 25 + speed * 8 : 0;
        if (car.isOffRoad && !wasOffRoad && !car.AI && speed > SkidSpeed && Time.Now - lastSkid > SkidPause)
        {
            SoundController.instance.Play(Cues.Verge);
            lastSkid = Time.Now;
        }

        wasOffRoad = car.isOffRoad;

        var face = car.speedDebuff || car.isOffRoad ? Face.Surprised : Face.Normal;
        if (car.hasFinished)
            face = Face.Happy;
        if (face != shown)
            head.Sprite = Drivers.Animals[car.spriteId].Head(face);
        shown = face;
    }
}
