namespace Pluvo.Common;

/// <summary>Covers and uncovers the screen, in unscaled time. From <see cref="Cover"/> on it takes every press.</summary>
public sealed class ScreenFade : Component
{
    private bool isCovering;
    private Action? whenCovered;

    public Image Sheet { get; set; } = null!;

    public float Seconds { get; set; } = 0.3f;

    public void Cover(Action? then = null) => (isCovering, whenCovered, Sheet.TakesPresses) = (true, then, true);

    protected override void OnFrame()
    {
        Sheet.Alpha = Maths.Approach(Sheet.Alpha, isCovering ? 1 : 0, Time.UnscaledDelta / Seconds);
        if (Sheet.Alpha < 1 || whenCovered is not { } then)
            return;
        whenCovered = null;
        then();
    }
}
