/*
 * Keeps a local copy of the sound state in step with the button's picture, taking it from the
 * sound controller at the start and sending it back on each click.
 */
namespace qz025tramelio;

/// <summary>The sound button, whose picture tells whether sound is on.</summary>
public sealed class ButtonShiffterSound : Component
{
    public Image soundButton = null!;
    public Sprite soundOnSprite = null!;
    public Sprite soundOffSprite = null!;

    private bool soundState = true;

    public void SoundClick()
    {
        // Show flips soundState, so the next line passes on the new value.
        Show(!soundState);
        qz025tramelioSoundController.instance.SetIsEnabled(soundState);
    }

    protected override void OnStart() => Show(qz025tramelioSoundController.instance.GetIsEnabled());

    private void Show(bool on) => (soundState, soundButton.Sprite) = (on, on ? soundOnSprite : soundOffSprite);
}
