namespace qz006rustq;

/// <summary>A bar, and a marker on it, that show how far its target has come.</summary>
public sealed class DinamicProgressBar : Component
{
    /// <summary>The marker.</summary>
    public Node Holder = null!;

    /// <summary>The two ends of the bar.</summary>
    public Node barHolder0 = null!, barHolder1 = null!;
    public Node target = null!;

    public float current_fill { get; private set; } = 1;

    public void setTarget(Node tar) => target = tar;

    public void setFill(float max)
    {
        current_fill = target.X / max;
        Get<Image>().Fill = current_fill;
        Holder.Position = new(float.Lerp(barHolder0.X, barHolder1.X, current_fill), barHolder0.Y, 0);
    }
}
