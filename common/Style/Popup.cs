namespace Pluvo.Common;

/// <summary>A window over a dimmed screen. Switching its object on brings it to the front and pops it in.</summary>
public sealed class Popup : Component
{
    private const float DimTime = 0.2f;

    /// <summary>Where its contents go.</summary>
    public Node Body { get; set; } = null!;

    /// <summary>The words on its ribbon.</summary>
    public Label Title { get; set; } = null!;

    /// <summary>The coloured frame.</summary>
    public Image Frame { get; set; } = null!;

    /// <summary>Covers the screen and takes the presses meant for what is behind.</summary>
    public Image Dimmer { get; set; } = null!;

    public bool IsOpen => Node.Active;

    public void Open() => Node.Active = true;

    public void Close() => Node.Active = false;

    protected override void OnEnable()
    {
        Node.BringToFront();
        Dimmer.Tint = Colour.White.WithAlpha(0);
        Dimmer.CrossFade(1, DimTime);
    }
}
