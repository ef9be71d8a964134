namespace qz003pbilo;

/// <summary>Sets off a block's celebration, if it was earned, as the train passes.</summary>
public sealed class BiloFeedbackTrigger : Component
{
    public BiloTrailPart? m_trail;

    protected override void OnOverlapEnter(Collider other)
    {
        if (other.Tag == Coaster.PlayerTag)
            m_trail?.Activate();
    }
}
