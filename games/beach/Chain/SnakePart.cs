namespace qz018tovikepraia;

/// <summary>One member of the chain: it keeps its place in the line, until it falls or walks away.</summary>
public sealed class SnakePart : Component
{
    /// <summary>How much faster it goes while it is out of its place.</summary>
    private const float Hurry = 1.5f;

    private static readonly Vector2 FarAway = new(-100, -50);

    /// <summary>The pace at which its walk plays at normal speed.</summary>
    public float startingspeed;
    public Puppet figure = null!;
    public PlayerController playerController = null!;

    private float speed;
    private bool _canMove;
    private bool _toDie;
    private bool _hasCollected;

    public int type { get; private set; }

    public bool isleaving => _toDie;

    public bool isfalling { get; private set; }

    private StatePlayer _anima => Get<StatePlayer>();

    public void Setup(int look)
    {
        (type, _canMove) = (look, true);
        _anima.Machine = PreLoaderImages.instance.GetTovikWalkingAnimator();
        _anima.Set("Type", look);
    }

    public void EnableCollider() => Get<HitBox>().Enabled = true;

    public void DisableCollider() => Get<HitBox>().Enabled = false;

    /// <summary>Walks off, with a bonus pile or else into the reserve, and is gone after so many seconds.</summary>
    public void SetDestruction(float seconds, bool collected)
    {
        DisableCollider();
        (_hasCollected, _toDie) = (collected, true);
        _anima.Set("leaving", collected);
        Node.Destroy(seconds);
    }

    public void fall()
    {
        DisableCollider();
        (_canMove, isfalling) = (false, true);
        _anima.Trigger("falling");
    }

    protected override void OnPhysicsStep()
    {
        if (isfalling && _anima.Current.Progress > 1)
            Node.Destroy();
        if (!_canMove)
            return;
        if (speed > 0)
            _anima.Set("speed", speed / startingspeed);
        speed = playerController.snakeSpeed;
        figure.Group.SortingOrder = Depth.OrderAt(Node.Y);
        Node.XY = _toDie ? StepAway(speed * Time.PhysicsStep) : StepInLine(speed * Time.PhysicsStep);
    }

    private Vector2 StepAway(float step)
    {
        figure.FacesLeft = !_hasCollected;
        return _hasCollected
            ? Maths.Approach(Node.XY, FarAway, step)
            : Maths.Approach(Node.XY, FarAway.WithY(Node.Y), Hurry * step);
    }

    private Vector2 StepInLine(float step)
    {
        var line = playerController.nodesList;
        int place = line.IndexOf(this);
        var _destination = playerController.Node.XY;
        if (place > 0)
            _destination = new(_destination.X - place, line[place - 1].Node.Y);

        // An exact comparison: Approach lands exactly, and from then on only the height changes.
        if (Node.X == _destination.X)
        {
            figure.FacesLeft = false;
            return _destination.WithY(Maths.Mix(Node.Y, _destination.Y, step));
        }

        figure.FacesLeft |= Node.X > _destination.X;
        return Maths.Approach(Node.XY, _destination, Hurry * step);
    }
}
