namespace qz006rustq;

/// <summary>Swings an obstacle to and fro, whatever the run is doing: also behind the pause and during a tutorial.</summary>
public sealed class Obstacles : Component
{
    public const int UpAndDown = 0;
    public const int Sideways = 1;
    public const int Still = 2;

    private const float SwingSeconds = 1.5f;

    public int behavior;
    public float vel;

    private float time;

    public void move(int behavior)
    {
        if (behavior == Sideways)
            Node.Advance(vel * Time.Delta, 0);
        else if (behavior == UpAndDown)
            Node.Advance(0, vel * Time.Delta);
    }

    protected override void OnFrame()
    {
        time += Time.Delta;
        move(behavior);
        if (time > SwingSeconds)
            (time, vel) = (0, -vel);
    }
}
