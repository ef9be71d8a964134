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
}
