namespace qz006rustq;

/// <summary>The sound switch. Finding sound off, it switches it off again, which pauses this screen's music.</summary>
public sealed class Button_shifter : SoundSwitch<qz006Sound_controller>
{
    private qz006Sound_controller sound_controller = null!;

    protected override void OnStart()
    {
        sound_controller = qz006Sound_controller.instance;
        if (!sound_controller.get_sound())
            turn_off();
    }
}
