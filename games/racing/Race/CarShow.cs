namespace qz032tarquela;

/// <summary>Brings a car to life: its driver's head stays upright and shows how things go, and its wheels raise dust.</summary>
public sealed class CarShow : Component
{
    private const float SeatOffset = -0.3f;

    public Car car = null!;
    public Node seat = null!;
    public SpriteView head = null!;
    public Node dizziness = null!;
    public ParticleEmitter dust = null!;

    private Face? shown;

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
        dust.Rate = effort * (car.isOffRoad ? 40 : 14);

        var face = car.speedDebuff || car.isOffRoad ? Face.Surprised : Face.Normal;
        if (car.hasFinished)
            face = Face.Happy;
        if (face != shown)
            head.Sprite = Drivers.Animals[car.spriteId].Head(face);
        shown = face;
    }
}
