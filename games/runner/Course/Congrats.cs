namespace qz006rustq;

/// <summary>The banner that lasts as long as a coin's protection.</summary>
public sealed class Congrats : Component
{
    private const float Seconds = 4.95f;

    protected override void OnCreate() => Node.Destroy(Seconds);
}
