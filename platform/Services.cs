namespace Pluvo.Platform;

/// <summary>The running world's way to the disk, the network and the device. Use it on the main thread only.</summary>
public static class Services
{
    public static KeyStore Keys => Current.Keys;

    public static Preferences Preferences => Current.Preferences;

    /// <summary>Whether the disk has room for what changes, and who to tell when it has none.</summary>
    public static DiskRoom Room => Current.Room;

    /// <summary>The app's data folder, where the key store's own file is too.</summary>
    public static FileFolder Files => Current.Files;

    /// <summary>The read-only data folder that came with the app. Only authoring tools write to it.</summary>
    public static FileFolder Shipped => Current.Shipped;

    public static Http Http => Current.Http;

    public static PackageCache Packages => Current.Packages;

    public static Reachability Reachability => Current.Reachability;

    public static Device Device => Current.Device;

    public static Links Links => Current.Links;

    public static Backend Backend => Current.Backend;

    public static Analytics Analytics => Current.Analytics;

    public static Telemetry Telemetry => Current.Telemetry;

    public static Ads Ads => Current.Ads;

    public static Social Social => Current.Social;

    private static PlatformServices Current =>
        World.Current.System<PlatformSystem>().Services ?? throw new InvalidOperationException("This world has no platform.");

    /// <summary>Deletes the keys and all of the data folder. Preferences, cached packages and the device id stay.</summary>
    public static void EraseData() => Current.EraseData();
}
