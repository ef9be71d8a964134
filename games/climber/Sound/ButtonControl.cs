/*
 * Shows one of four sprites on its own Image, chosen by whether the button is active and whether
 * it is pressed. The four other images just supply the sprites and are hidden on start.
 */
namespace qz012kelmo;

/// <summary>An image with four looks: on or off, up or pressed.</summary>
public sealed class ButtonControl : Component
{
    public AudioController? gControl;
    public Image onUp = null!;
    public Image onDown = null!;
    public Image offUp = null!;
    public Image offDown = null!;
    public bool canToggle;
    public bool active;

    /// <summary>It starts as the audio switch stands.</summary>
    public bool audioControl;

    /// <summary>
    /// Takes "toggle", "true" or "false". Another word is logged and leaves the state alone, but
    /// the raised look is drawn all the same.
    /// </summary>
    public void ToggleActive(string word)
    {
        if (canToggle && word is "toggle" or "true" or "false")
            active = word == "toggle" ? !active : word == "true";
        else if (canToggle)
            Log.Info("Wrong string on ToggleActive");
        UpdSprites(btnDown: false);
    }

    public void UpdSprites(bool btnDown)
    {
        // A button that can't toggle uses the on looks, so its off images may stay unset.
        var (up, down) = !canToggle || active ? (onUp, onDown) : (offUp, offDown);
        Get<Image>().Sprite = (btnDown ? down : up).Sprite;
    }

    protected override void OnStart()
    {
        onUp.Node.Active = onDown.Node.Active = false;
        if (canToggle)
            offUp.Node.Active = offDown.Node.Active = false;
        // This needs gControl, and canToggle as well for the state to be taken over.
        if (audioControl)
            ToggleActive(gControl!.GetAudioOn() ? "true" : "false");
        else
            UpdSprites(btnDown: false);
    }
}
