namespace qz006rustq;

/// <summary>Slides a panel up into place, then lets its <see cref="UiDrag"/> take over.</summary>
public sealed class UiAutoDrag : Component
{
    private const float StepAFrame = 0.05f;
    private const float RestHeight = 2.5f;

    private bool ok;

    protected override void OnFrame()
    {
        if (ok)
            return;
        Node.Y += StepAFrame;
        if (Node.Y <= RestHeight)
            return;
        (Node.Position, ok) = (new Vector3(0, RestHeight, 0), true);
        Get<UiDrag>().SetBool();
    }
}
