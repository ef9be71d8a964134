namespace qz032tarquela;

/// <summary>Tells a penguin that its throwing state has ended.</summary>
public sealed class PenguimBehavior : Component
{
    public Penguin? penguin;

    public static void AttachTo(State state) => state.OnExit(node => node.Get<PenguimBehavior>().penguin?.SpawnBall());
}
