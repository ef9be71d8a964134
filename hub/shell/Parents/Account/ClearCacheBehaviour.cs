/// <summary>Shows the notice that the cache was emptied.</summary>
public sealed class ClearCacheBehaviour : Component
{
    /// <summary>An object with a <see cref="CountToShutDown"/>.</summary>
    public Node clearCachePanel = null!;

    public void activator() => CountToShutDown.Flash(clearCachePanel);
}
