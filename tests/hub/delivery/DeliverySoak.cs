namespace Pluvo.Hub.Tests.Delivery;

/// <summary>Random input in loader scenes and games, on a server that is slow, and that fails or stalls on some games.</summary>
public class DeliverySoak() : Soak(Start, app => app.TapTile($"sample{Rng.Range(1, 7)}").WaitForScene(SampleGame.Loader))
{
    private static TestApp Start()
    {
        var app = SampleGame.App();
        app.Network.Slow(2, "/games/");
        app.Network.Refuse("/games/sample2-");
        app.Network.Stall("/games/sample3-");
        return app;
    }
}
