namespace qz001memor;

/// <summary>
/// The sound switch. It only moves its buttons: the scene binds them to the <see cref="Audio_holder"/> as well.
/// </summary>
public sealed class Button_shifter : SoundSwitch
{
    protected override bool IsSoundOn => Sound_controller.Current?.get_sound() ?? true;
}
