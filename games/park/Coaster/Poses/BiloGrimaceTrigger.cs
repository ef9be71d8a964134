namespace qz003pbilo;

/// <summary>A camera area: it asks for a pose when the train comes in, and switches itself off when the train leaves.</summary>
public sealed class BiloGrimaceTrigger : Component
{
    public StatePlayer? m_camera_flash;
    public Grimace[] possibleGrimaces = [];
    public Action<BiloGrimaceTrigger, Grimace>? requestGrimace;
    public Action? cancelRequest;

    public void FlashCapture() => m_camera_flash?.Trigger("capture");

    protected override void OnOverlapEnter(Collider other)
    {
        if (other.Tag == Coaster.PlayerTag && possibleGrimaces.Length > 0)
            requestGrimace?.Invoke(this, Rng.Pick(possibleGrimaces));
    }

    protected override void OnOverlapExit(Collider other)
    {
        if (other.Tag != Coaster.PlayerTag)
            return;

        cancelRequest?.Invoke();
        Node.Active = false;
    }
}
