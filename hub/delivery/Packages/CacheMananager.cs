/// <summary>Drops the game packages that have long gone unplayed. Development keys: 5 clears, 6 reports.</summary>
public sealed class CacheMananager : Component
{
    private const int SecondsInADay = 86400;
    /// <summary>
    /// 1,048,576, kept as a double so that the division keeps its fraction: 1,572,864 bytes are
    /// logged as 1.5 MB.
    /// </summary>
    private const double BytesInAMegabyte = 1 << 20;

    /// <summary>
    /// ClearUnusedCache turns this into seconds: 15 days are 1,296,000. A larger number keeps
    /// unplayed packages longer.
    /// </summary>
    public int daysInCache = 15;

    public void OnRequestClearUnusedCache() => ClearUnusedCache();

    public void ClearUnusedCache()
    {
        // The space is logged before and after the clearing, so that the difference between the
        // two lines shows what it freed.
        LogSpaceUsed();
        Services.Packages.ClearUnused(daysInCache * SecondsInADay);
        Log.Info("Clear unused Cache");
        LogSpaceUsed();
    }

    public void LogCacheInformations()
    {
        LogSpaceUsed();
        Log.Info($"Cache expiry: {Services.Packages.ExpirySeconds / SecondsInADay} days");
        LogSize("Cache capacity", PackageCache.Capacity);
        LogSize("Cache space free", Services.Packages.SpaceFree);
    }

    protected override void OnEnable() => GlobalEventSystem.onRequestClearUnusedCache += OnRequestClearUnusedCache;

    protected override void OnDisable() => GlobalEventSystem.onRequestClearUnusedCache -= OnRequestClearUnusedCache;

    protected override void OnFrame()
    {
        // Both keys depend on this switch; the clearing itself does not, and still answers the
        // event without it.
        if (!Input.DevKeys)
            return;
        if (Input.WentDown(Key.Digit5))
            ClearUnusedCache();
        if (Input.WentDown(Key.Digit6))
            LogCacheInformations();
    }

    private static void LogSpaceUsed() => LogSize("Cache space used", Services.Packages.SpaceUsed);

    private static void LogSize(string what, long bytes) => Log.Info($"{what}: {bytes / BytesInAMegabyte:0.##} MB");
}
