namespace qz032tarquela;

/// <summary>Chases the child's car, rides on it for a while if it catches it, and flies back the way it came.</summary>
public sealed class Bat : Component
{
    /// <summary>The way the picture faces when it is not turned.</summary>
    public const float PictureHeading = 50;

    private const float GoneDistance = 40;

    public Node image = null!;
    public float speed;
    public float chaseTime;
    public float debuffTime;

    private SpawnerController spawnController = null!;
    private Node target = null!;
    private Routine? chaseTimer;
    private Vector2 direction;
    private bool canChase;

    public bool isChasing { get; private set; } = true;

    public void Setup(SpawnerController spawnerController, Node target)
    {
        (canChase, spawnController, this.target) = (true, spawnerController, target);
        chaseTimer = Run(Tire());
    }

    public void RotateTowardsCar(float angle) => image.Angles = new(0, 0, (target.XY - image.XY).Angle - PictureHeading - angle);

    protected override void OnPhysicsStep()
    {
        if (!canChase)
        {
            FlyOff();
        }
        else if (isChasing)
        {
            RotateTowardsCar(0);
            direction = (target.XY - Node.XY).Unit;
            Fly(direction);
        }
        else
        {
            Node.LocalXY *= 0.9f;
        }
    }

    protected override void OnOverlapEnter(Collider other)
    {
        if (!canChase || other.Tag != Car.Tag || other.Get<Car>() is not { AI: false } car)
            return;
        chaseTimer?.Stop();
        // As part of the car's body, its trigger would cross lines and verges in the car's name.
        Get<Collider>().Enabled = false;
        (Node.Parent, isChasing) = (car.Node, false);
        car.Bumped(debuffTime);
        Run(LetGo());
    }

    private void Fly(Vector2 way) => Node.Advance(way.X * Time.PhysicsStep * speed, way.Y * Time.PhysicsStep * speed);

    private void FlyOff()
    {
        Fly(-direction);
        if (Vector2.Distance(Node.XY, spawnController.Reference) <= GoneDistance)
            return;
        spawnController.canSpawnBat = true;
        spawnController.RemoveSpawnedObj(Node);
        Node.Destroy();
    }

    private IEnumerator<Wait> Tire()
    {
        yield return Wait.Seconds(chaseTime);
        canChase = false;
    }

    private IEnumerator<Wait> LetGo()
    {
        yield return Wait.Seconds(debuffTime);
        (canChase, Node.Parent) = (false, null);
        image.Angle += 180;
    }
}
