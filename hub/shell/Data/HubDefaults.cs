namespace Pluvo.Hub;

/// <summary>What the profile's keys hold until somebody chooses.</summary>
public static class HubDefaults
{
    public const string Name = "Pluvo Games";
    public const string Age = "8";
    public const string Avatar = "avatar-tovike-roxo-1";
    public const string Bg = "rirudo-5-default";
    public const string InitialHour = "0000";
    public const string FinalHour = "2359";
    public const string UseControl = "false";

    /// <summary>Writes the keys that screens read unguarded, where they are absent. The name and age are the form's.</summary>
    public static void WriteMissing()
    {
        WriteIfMissing(HubKeys.Avatar, Avatar);
        WriteIfMissing(HubKeys.Bg, Bg);
        WriteIfMissing(HubKeys.InitialHour, InitialHour);
        WriteIfMissing(HubKeys.FinalHour, FinalHour);
        WriteIfMissing(HubKeys.UseControl, UseControl);
        if (!Services.Keys.Has(HubKeys.Favorites))
            Services.Keys.Save(HubKeys.Favorites, []);
    }

    private static void WriteIfMissing(string key, string value)
    {
        if (!Services.Keys.Has(key))
            Services.Keys.Save(key, value);
    }
}
