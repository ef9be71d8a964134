/*
 * Ties the inherited switch to the sound controller, whose enabled flag means muted, so the value
 * is inverted both when read and when set.
 */
namespace qz012kelmo;

/// <summary>The sound switch.</summary>
public sealed class ButtonShiffter : SoundSwitch
{
    protected override bool IsSoundOn => !qz012kelmoSoundController.instance.GetIsEnabled();

    public void SetSoundOff() => turn_off();

    public void SetSoundOn() => turn_on();

    protected override void SetSound(bool on) => qz012kelmoSoundController.instance.SetEnabled(!on);
}
