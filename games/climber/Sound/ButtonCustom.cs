namespace qz012kelmo;

/// <summary>An image with an on and an off look.</summary>
public sealed class ButtonCustom : Component
{
    public Sprite? refOn;
    public Sprite? refOff;
    public Image img = null!;
    public bool isOn = true;

    public void SetBtn(bool state) => (isOn, img.Sprite) = (state, state ? refOn : refOff);
}
