namespace qz012kelmo;

/// <summary>One look of the power button, ready or not. While the power is ready it stands in for a jump control.</summary>
public sealed class PowerUpBtn : Component
{
    private const float HiddenY = 1000;

    public Node jumpBtn = null!;
    public Theme btnImg = null!;

    /// <summary>This is the ready look.</summary>
    public bool isOn;
    public float originalY;

    public void UpdSprite(bool active)
    {
        Node.LocalXY = Node.LocalXY.WithY(active == isOn ? originalY : HiddenY);
        Node.SiblingIndex = active ? int.MaxValue : 0;
        jumpBtn.Active = !active;
    }

    public void UpdTheme() => btnImg.SetTheme();

    protected override void OnStart() => UpdSprite(false);
}
