using System.Runtime.InteropServices;
using Pluvo.Desktop;
using Pluvo.Host;
using Pluvo.Server;

namespace Pluvo.App;

/// <summary>Opens the app, or says in one line why it cannot.</summary>
internal static class Program
{
    private static int Main(string[] arguments)
    {
        // A terminal that is full or closed ends only what is told there: the app goes on, its log in pluvo.log, and so does
        // its own server, which runs this program too.
        Console.SetOut(new SteadyWriter(Console.Out));
        Console.SetError(new SteadyWriter(Console.Error));
        if (arguments is [ServerProcess.Verb, var content, var data])
            return ServerProcess.Serve(content, data);
        try
        {
            if (Options.Parse(arguments) is { } options)
                Run(options with { ServerApart = true, Modules = [new GalleryModule(), .. Games.All()], OpenLink = AppWindow.OpenLink });
            return 0;
        }
        catch (StartException failure)
        {
            return Refuse(failure.Message, failure.Explanation, text => NativeMessage.ShowError(AppWindow.Title, text));
        }
        catch (NoDisplayException failure)
        {
            return Refuse($"Cannot open a window: {failure.Message}.");
        }
    }

    /// <summary>Says why on the terminal, and in a box too if there is something that the family should know.</summary>
    /// <returns>The process's exit code.</returns>
    internal static int Refuse(string reason, string? explanation = null, Action<string>? show = null)
    {
        Console.Error.WriteLine($"pluvo: {reason}");
        if (explanation is not null)
            show?.Invoke(explanation);
        return 1;
    }

    private static void Run(HostOptions options)
    {
        using var claim = DataFolder.Claim(options.DataFolder);
        using var log = new AppLog(options.DataFolder);
        Log.Sink = log;

        // Before the host's thread starts: the C library's environment is not safe to change while another thread reads it.
        Rasterizer.ChooseThreads();

        // The host is made while the window opens, which the system wants done on this thread.
        var starting = Task.Run(() => new AppHost(options));
        using var window = OpenWindow(starting);
        using var host = starting.GetAwaiter().GetResult();
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitInGoodOrder);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitInGoodOrder);
        FrameLoop.Run(host.World, window);

        // Asked a second time, the process ends at once.
        void QuitInGoodOrder(PosixSignalContext signal) =>
            (signal.Cancel, host.World.WantsToQuit) = (!host.World.WantsToQuit, true);
    }

    private static AppWindow OpenWindow(Task<AppHost> starting)
    {
        try
        {
            return new AppWindow();
        }
        catch
        {
            // A host that could not start says why first, as it did when it started before the window.
            starting.GetAwaiter().GetResult().Dispose();
            throw;
        }
    }
}
