namespace Pluvo.Games.Park;

/// <summary>Sizes its rectangle to half the screen, in whole pixels.</summary>
public sealed class ButtonHalfScreenSetup : Component
{
    public bool setWidth;
    public bool setHeight;

    protected override void OnStart() =>
        Node.Rect.Size = new(setWidth ? Screen.Width / 2 : Node.Rect.Width, setHeight ? Screen.Height / 2 : Node.Rect.Height);
}
