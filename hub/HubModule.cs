/// <summary>The hub's scenes and templates.</summary>
public sealed class HubModule : IModule
{
    /// <summary>The scene that the app starts in.</summary>
    public const string FirstScene = HubScenes.Bootstrap;

    /// <summary>The id of a game to launch as soon as the home screen is up, for development.</summary>
    public string? StartGame { get; init; }

    public void Register(Registry registry)
    {
        ShellRegistration.Register(registry);
        ProfileRegistration.Register(registry);
        DeliveryRegistration.Register(registry, StartGame);
        HomeRegistration.Register(registry);
    }
}
