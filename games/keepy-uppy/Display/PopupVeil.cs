namespace qz002quelt;

/// <summary>Dims the pitch as a popup comes over it, and clears as it leaves, so that the child can get ready.</summary>
public sealed class PopupVeil : Component
{
    private const float Darkness = 0.45f;

    public PopUpBase popup = null!;
    public Image veil = null!;

    protected override void OnLateFrame()
    {
        float shown = Maths.Share(popup.limitLeft.X, popup.limitRight.X, popup.Node.X);
        (veil.Alpha, veil.Enabled) = (Darkness * shown, shown > 0.01f);
    }
}
