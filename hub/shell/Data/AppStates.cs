namespace Pluvo.Hub;

/// <summary>The values of <see cref="HubKeys.AppState"/>.</summary>
public static class AppStates
{
    public const int NewInstall = 0;
    public const int NameGiven = 1;
    public const int ProfileComplete = 2;
}
