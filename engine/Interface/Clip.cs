namespace Pluvo.Engine;

/// <summary>Its descendants show, and take presses, only inside its rectangle.</summary>
public sealed class Clip : DrawGroup
{
    /// <summary>A picture stretched over the rectangle: they then show only where it is opaque.</summary>
    public Sprite? Mask { get; set; }

    protected internal override void OnAdded() => Node.GetOrAdd<UiRect>();
}
