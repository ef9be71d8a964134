namespace Pluvo.Games.Park;

/// <summary>The preferences of the mute flags, which both rides share. 1 is muted.</summary>
public static class SavestateManager
{
    public const string BGM_SOUND_MUTE = "bgm";
    public const string FX_SOUND_MUTE = "fx";
}
