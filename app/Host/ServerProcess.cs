using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Reflection;
using Pluvo.Server;

namespace Pluvo.Host;

/// <summary>
/// The embedded server in a process of its own, started from the app's own program. Whatever befalls it, or however many
/// connections it is sent, the app goes on with what it has cached, as it does when the network is gone. It ends when the
/// app closes its input, which also happens when the app dies.
/// </summary>
public sealed class ServerProcess : IDisposable
{
    /// <summary>The first argument that makes the program serve instead of opening a window.</summary>
    public const string Verb = "--serve-embedded";

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(2);

    private readonly Process process;
    private readonly TaskCompletionSource<EndPoint> endPoint = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private bool isClosing;

    private ServerProcess(Process process)
    {
        this.process = process;
        process.OutputDataReceived += (_, line) => Read(line.Data);
        process.ErrorDataReceived += (_, line) =>
        {
            if (line.Data is { Length: > 0 } text)
                Log.Warning($"The server: {text}");
        };
        process.Exited += (_, _) => Ended();
        process.EnableRaisingEvents = true;
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
    }

    /// <summary>The socket it listens on, once it does. It fails as a request does when the server cannot start.</summary>
    public Task<EndPoint> EndPoint => endPoint.Task;

    /// <summary>Starts the server in the background; nothing waits for it here.</summary>
    public static ServerProcess Start(string contentFolder, string dataFolder)
    {
        var (program, arguments) = OwnProgram();
        var start = new ProcessStartInfo(program)
        {
            UseShellExecute = false,
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        foreach (var argument in (string[])[.. arguments, Verb, contentFolder, dataFolder])
            start.ArgumentList.Add(argument);
        return new ServerProcess(Process.Start(start) ?? throw new StartException("The app's server could not start."));
    }

    /// <summary>The child's side: serves until its input ends, and answers with the process's exit code.</summary>
    public static int Serve(string contentFolder, string dataFolder)
    {
        PluvoServer server;
        try
        {
            server = PluvoServer.StartAsync(new ServerOptions
            {
                ContentFolder = contentFolder,
                DataFolder = dataFolder,
                IsPrivate = true,
                OnError = failure => Console.Error.WriteLine($"failed to answer: {failure.Message}"),
                OnNotice = Console.Error.WriteLine,
            }).GetAwaiter().GetResult();
        }
        catch (Exception failure)
        {
            Console.Error.WriteLine($"cannot start: {failure.Message}");
            return 1;
        }

        using (server)
        using (new SpareMemory())
        {
            Console.Out.WriteLine(server.EndPoint.ToString());
            Console.Out.Flush();
            using var input = Console.OpenStandardInput();
            var buffer = new byte[64];
            while (input.Read(buffer) > 0)
            {
            }
        }
        return 0;
    }

    public void Dispose()
    {
        isClosing = true;
        try
        {
            process.StandardInput.Close();
            if (!process.WaitForExit(Patience))
                process.Kill();
        }
        catch (Exception failure) when (failure is InvalidOperationException or IOException)
        {
            // It has already gone.
        }
        process.Dispose();
        TidyAfter();
    }

    /// <summary>The program and the arguments that run this app again, whether it was started by its own name or not.</summary>
    private static (string Program, string[] Arguments) OwnProgram()
    {
        var program = Environment.ProcessPath ?? throw new StartException("The app cannot find its own program.");
        return Path.GetFileNameWithoutExtension(program) == "dotnet" && Assembly.GetEntryAssembly()?.Location is { Length: > 0 } app
            ? (program, [app])
            : (program, []);
    }

    private void Read(string? line)
    {
        if (line is not null && Path.IsPathFullyQualified(line) && Path.GetFileName(line) == PluvoServer.SocketName)
            endPoint.TrySetResult(new UnixDomainSocketEndPoint(line));
    }

    private void Ended()
    {
        if (endPoint.TrySetException(new HttpRequestException("The app's server did not start.")))
        {
            Log.Warning("The app's server did not start; the app goes on with what it has.");
        }
        else if (!isClosing)
        {
            Log.Warning("The app's server has stopped; the app goes on with what it has.");
            TidyAfter();
        }
    }

    /// <summary>A server that was killed leaves its socket behind, alone in its folder.</summary>
    private void TidyAfter()
    {
        if (!endPoint.Task.IsCompletedSuccessfully || endPoint.Task.Result.ToString() is not { } socket)
            return;
        try
        {
            File.Delete(socket);
            Directory.Delete(Path.GetDirectoryName(socket)!);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // It had tidied up itself, or something else is in there.
        }
    }
}
