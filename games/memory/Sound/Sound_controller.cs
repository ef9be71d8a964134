namespace qz001memor;

/// <summary>The sound flag. It comes with the opening scene, switched on, and lasts until that scene or home is loaded.</summary>
public sealed class Sound_controller : Component
{
    public const string ObjectName = "SoundController";
    public const string MusicName = "Audio-1";

    private bool sound = true;

    /// <summary>None in a scene that was not reached through the instructions.</summary>
    public static Sound_controller? Current => Node.Find(ObjectName)?.Get<Sound_controller>();

    public static bool IsOn => Current?.get_sound() ?? false;

    private static SoundSource? Music => Node.Find(MusicName)?.Get<SoundSource>();

    public bool get_sound() => sound;

    public void sound_off()
    {
        SetFlag(false);
        Music?.Pause();
    }

    public void sound_on()
    {
        SetFlag(true);
        Music?.Play();
    }

    protected override void OnCreate() => SetFlag(true);

    private void SetFlag(bool on) => (sound, Audio.Effects.Muted) = (on, !on);
}
