namespace qz009fesko;

/// <summary>A sparkle from the ship. It flies straight or at a slant until it meets something of the storm's.</summary>
public sealed class Player_bullet : Flyer
{
    public const int Straight = 0;
    public const int Rising = 1;
    public const int Falling = 2;

    private const float Slope = 0.5f;

    public float speed = 15;

    private int behavior;
    private float base_x, base_y, pos_x, pos_y;
    private bool spent;

    public void set_behavior(int path)
    {
        behavior = path;
        (base_x, base_y, pos_x) = (Node.X, Node.Y, Node.X);
    }

    public void move()
    {
        float slope = behavior switch { Rising => Slope, Falling => -Slope, _ => 0 };
        pos_x += speed * Time.Delta;
        pos_y = base_y + (pos_x - base_x) * slope;
        Node.XY = new(pos_x, pos_y);
    }

    protected override void OnStart() => set_behavior(behavior);

    protected override void Fly(float seconds)
    {
        if (Lead > OutOfView)
            Node.Destroy();
        move();
    }

    // Told in every step of a touch, so that one which begins in a pause counts when play resumes.
    protected override void OnOverlapStay(Collider other)
    {
        if (pause || spent)
            return;
        switch (other.Tag)
        {
            case Tags.Enemy:
                other.Node.Send(nameof(Enemy.Destroy_routine));
                break;
            case Tags.EnemyShot:
                other.Node.Destroy();
                break;
            case Tags.Boss:
                other.Node.Send(nameof(Boss.Hit));
                break;
            default:
                return;
        }

        spent = true;
        Node.Destroy();
    }
}
