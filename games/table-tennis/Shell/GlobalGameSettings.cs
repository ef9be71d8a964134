namespace qz010lotur;

/// <summary>The two switches that outlast a visit.</summary>
public static class GlobalGameSettings
{
    private const string MutedKey = "sound_is_muted";

    /// <summary>The next match opens with its instructions.</summary>
    public static bool InstructionsOnStart { get; set; } = true;

    /// <summary>Kept on the device.</summary>
    public static bool SoundIsMuted
    {
        get => Services.Preferences.GetInt(MutedKey) != 0;
        set => Services.Preferences.SetInt(MutedKey, value ? 1 : 0);
    }
}
