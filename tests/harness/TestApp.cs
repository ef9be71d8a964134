using Pluvo.Host;
using Pluvo.Platform;
using Pluvo.Server;

namespace Pluvo.Harness;

/// <summary>
/// The real app without a window, on a fresh data folder and the real server. No frame runs until the test waits or acts, so
/// the network, the clock and the stores can be set up first.
/// </summary>
public sealed partial class TestApp : IDisposable
{
    private static TestApp? running;

    private readonly DirectoryInfo scratch = Directory.CreateTempSubdirectory("pluvo-");
    private readonly TestLog log = new();
    private readonly List<Uri> openedLinks = [];
    private HostOptions options;
    private AppHost? host;
    private DateTime clockStart = new(2026, 3, 10, 10, 0, 0, DateTimeKind.Local);

    /// <param name="games">The catalogue that the server offers is narrowed to these.</param>
    public TestApp(params IModule[] games) : this(options => options, games)
    {
    }

    /// <param name="adjust">Changes the app's options: <c>options => options with { Seed = 7 }</c>.</param>
    public TestApp(Func<HostOptions, HostOptions> adjust, params IModule[] games)
    {
        // A test that failed while setting up never got hold of its app to dispose of it.
        running?.End();
        running = this;
        options = adjust(new HostOptions
        {
            DataFolder = Path.Combine(scratch.FullName, "data"),
            ServedFolder = Path.Combine(scratch.FullName, "served"),
            ReadOnlyFolder = Path.Combine(scratch.FullName, "shipped"),
            Modules = games,
            Seed = DefaultSeed,
            ReportsWiring = true,
            TimeOfDay = () => TimeOfDay,
            OpenLink = link =>
            {
                openedLinks.Add(link);
                return true;
            },
            Network = Network,
        });
        Boot();
        ContentCopy.Make(options, World.Registry);
    }

    /// <summary>The seed of apps that do not choose their own.</summary>
    public static int DefaultSeed { get; internal set; } = 1;

    public World World => Host.World;

    /// <summary>The running scene's name.</summary>
    public string Scene => Scenes.Current;

    public string DataFolder => options.DataFolder;

    /// <summary>This app's own copy of what the server offers: a test may change or delete its files.</summary>
    public string ServedFolder => options.ServedFolder!;

    /// <summary>This app's own copy of the read-only data folder, likewise.</summary>
    public string ReadOnlyFolder => options.ReadOnlyFolder!;

    /// <summary>The embedded server, which can say what analytics events it has received.</summary>
    public PluvoServer Server => Host.Server!.Result;

    /// <summary>Makes the server slow, stalled, absent or wrong, and lists what was asked of it. It outlasts a restart.</summary>
    public NetworkConditions Network { get; } = new();

    /// <summary>The date and time that the app sees. It runs with simulated time, from ten in the morning unless set.</summary>
    public DateTime TimeOfDay
    {
        get => clockStart.AddSeconds(Seconds);
        set => clockStart = value.AddSeconds(-Seconds);
    }

    /// <summary>What the app has asked the system to open.</summary>
    public IReadOnlyList<Uri> OpenedLinks => openedLinks;

    /// <summary>Every line logged so far.</summary>
    public IReadOnlyList<string> LogLines => log.Lines;

    private AppHost Host => host ?? throw new ObjectDisposedException(nameof(TestApp));

    /// <summary>Goes straight to a scene, with no hub around it, and runs its first frame.</summary>
    /// <param name="package">The name or game id of a package to mount first.</param>
    public TestApp OpenScene(string name, string? package = null)
    {
        if (package is not null)
            Host.Mount(package);
        Scenes.Load(name);
        return Step().WaitForScene(name);
    }

    /// <summary>Closes the app and starts it again on the same data folder, as a new process would.</summary>
    /// <param name="whileClosed">Runs between the two, to spoil or remove files.</param>
    /// <param name="adjust">Changes the options of the new start.</param>
    public TestApp Restart(Action? whileClosed = null, Func<HostOptions, HostOptions>? adjust = null)
    {
        Close();
        FailOnErrors();
        whileClosed?.Invoke();
        options = adjust?.Invoke(options) ?? options;
        Boot();
        return this;
    }

    /// <summary>From now on, logged errors that contain the text do not fail the test.</summary>
    public TestApp ExpectError(string text)
    {
        log.Expected.Add(text);
        return this;
    }

    /// <summary>An error that contains the text must be logged during these steps.</summary>
    public TestApp ExpectError(string text, Action steps)
    {
        var before = log.Errors.Length;
        log.Expected.Add(text);
        steps();
        log.Expected.Remove(text);
        return log.Errors[before..].Any(error => error.Contains(text)) ? this : throw Failure($"No error said \"{text}\".");
    }

    public void Dispose()
    {
        if (running != this)
            return;
        End();
        if (!hasFailed)
            FailOnErrors();
    }

    private void Boot()
    {
        StaticState.Restore();
        Log.Sink = log;
        host = new AppHost(options);
        clean = null;
        held.Clear();
        Audio.Started += sound => soundsHeard.Add(sound.Name);
    }

    private void Close()
    {
        host?.World.Quit();
        host?.Dispose();
        host = null;
        renderer?.Dispose();
        renderer = null;
    }

    private void End()
    {
        running = null;
        Close();
        StaticState.Restore();
        ContactSheet.Write();
        scratch.Delete(recursive: true);
    }
}
