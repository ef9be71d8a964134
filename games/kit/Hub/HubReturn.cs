namespace Pluvo.Kit;

/// <summary>The way from a game back to the hub.</summary>
public static class HubReturn
{
    /// <summary>Destroys the objects that the game kept, if they exist, releases its package and loads "home".</summary>
    public static void Go(params ReadOnlySpan<Node?> kept)
    {
        foreach (var node in kept)
            node?.Destroy();
        GameLaunch.ReturnHome();
    }
}
