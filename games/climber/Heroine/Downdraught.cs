namespace qz012kelmo;

/// <summary>Moves the heroine down with the shaft while she is in the air, so that she meets what her arrow pointed at.</summary>
public sealed class Downdraught : Component
{
    private float seenProgression;

    protected override void OnStart() => seenProgression = Get<Player>().sControl.progression;

    protected override void OnPhysicsStep()
    {
        float progression = Get<Player>().sControl.progression;
        if (Node.Parent is null)
            Node.Y -= progression - seenProgression;
        seenProgression = progression;
    }
}
