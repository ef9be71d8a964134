namespace Pluvo.Platform;

/// <summary>One run's storage and connections, behind <see cref="Services"/>. Its world steps and closes it.</summary>
public sealed class PlatformServices
{
    private const string KeysFile = "keys.json";

    private readonly KeyStore preferences;
    private readonly KeyStore settings;
    private readonly EventOutbox outbox;
    private Reachability? reachability;

    private PlatformServices(PlatformOptions options)
    {
        var root = new FileFolder(options.DataFolder);
        Files = new FileFolder(Directory.CreateDirectory(root.PathOf("files")).FullName);
        AtomicFile.Sweep(root.Root, SearchOption.TopDirectoryOnly);
        AtomicFile.Sweep(Files.Root, SearchOption.AllDirectories);
        AtomicFile.Sweep(root.PathOf("packages"), SearchOption.TopDirectoryOnly);

        Keys = new KeyStore(Files.PathOf(KeysFile), Room);
        preferences = new KeyStore(root.PathOf("preferences.json"), Room);
        settings = new KeyStore(root.PathOf("platform.json"), Room);
        Preferences = new Preferences(preferences);
        Shipped = new FileFolder(options.ReadOnlyFolder);
        Device = new Device(root);
        Links = new Links(options.OpenLink);
        Http = new Http(options);
        Packages = new PackageCache(root.PathOf("packages"), Http, settings, Room);
        Backend = new Backend(Http);
        outbox = new EventOutbox(Http);
        Analytics = new Analytics(outbox);
        Telemetry = new Telemetry(outbox);
        Ads = new Ads(Http, Links);
    }

    public KeyStore Keys { get; }

    public DiskRoom Room { get; } = new();

    /// <summary>Opens the services on the data folder and gives them to the world, which steps them and closes them.</summary>
    /// <exception cref="IOException">The data folder cannot be used.</exception>
    /// <exception cref="UnauthorizedAccessException">Likewise.</exception>
    public static PlatformServices StartIn(World world, PlatformOptions options) =>
        world.System<PlatformSystem>().Services = new PlatformServices(options);

    public Preferences Preferences { get; }

    public FileFolder Files { get; }

    public FileFolder Shipped { get; }

    public Device Device { get; }

    public Links Links { get; }

    public Http Http { get; }

    public PackageCache Packages { get; }

    public Reachability Reachability => reachability ??= new Reachability(Http);

    public Backend Backend { get; }

    public Analytics Analytics { get; }

    public Telemetry Telemetry { get; }

    public Ads Ads { get; }

    public Social Social { get; } = new();

    /// <inheritdoc cref="Services.EraseData"/>
    public void EraseData()
    {
        // Keys first: a write still on its way would bring their file back.
        Keys.Clear();
        Keys.Flush();
        // A link could lead out of the folder, to files that are not ours.
        var ownFiles = new EnumerationOptions { RecurseSubdirectories = true, AttributesToSkip = FileAttributes.ReparsePoint };
        foreach (var file in Directory.GetFiles(Files.Root, "*", ownFiles))
            File.Delete(file);
    }

    /// <summary>How many of the coming frames go by before any service has work.</summary>
    internal int IdleFrames => !Http.IsIdle || !Keys.IsSaved || !preferences.IsSaved || !settings.IsSaved ? 0
        : Math.Min(reachability?.IdleFrames ?? int.MaxValue, outbox.IdleFrames);

    internal void Step(float seconds)
    {
        Http.Step(seconds);
        reachability?.Step(seconds);
        outbox.Step(seconds);
        Keys.Commit(seconds);
        preferences.Commit(seconds);
        settings.Commit(seconds);
        Room.Step();
    }

    internal void Close()
    {
        Http.Close();
        Keys.Dispose();
        preferences.Dispose();
        settings.Dispose();
    }
}
