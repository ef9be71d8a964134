namespace Pluvo.Common;

/// <summary>Covers and uncovers the screen, in unscaled time. From <see cref="Cover"/> on it takes every press.</summary>
public sealed class ScreenFade : Component
{
    private bool isCovering;
    private Action? whenCovered;

    public Image Sheet { get; set; } = null!;

    public float Seconds { get; set; } = 0.3f;

    /// <summary>How long a sheet that covers the screen at first stays whole before it starts to clear.</summary>
    public float Hold { get; set; }

    public void Cover(Action? then = null) => (isCovering, whenCovered, Sheet.TakesPresses) = (true, then, true);

    protected override void OnFrame()
    {
        if (!isCovering && Hold > 0)
        {
            Hold -= Time.UnscaledDelta;
            return;
        }

        Sheet.Alpha = Maths.Approach(Sheet.Alpha, isCovering ? 1 : 0, Time.UnscaledDelta / Seconds);
        if (Sheet.Alpha < 1 || whenCovered is not { } then)
            return;
        whenCovered = null;
        then();
    }
}
