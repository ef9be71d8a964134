using System.Net;
using System.Net.Sockets;
using System.Reflection;
using Pluvo.Server;

namespace Pluvo.Host;

/// <summary>
/// One run of the embedded server in a process of its own, started from the app's own program. Whatever befalls it, or however
/// many connections it is sent, the app goes on with what it has cached, as it does when the network is gone. It ends when the
/// app closes its input, which also happens when the app dies.
/// </summary>
public sealed class ServerProcess : IDisposable
{
    /// <summary>The first argument that makes the program serve instead of opening a window.</summary>
    public const string Verb = "--serve-embedded";

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(2);

    private readonly ChildProcess process;
    private readonly TaskCompletionSource<EndPoint> endPoint = new(TaskCreationOptions.RunContinuationsAsynchronously);

    private ServerProcess(ChildProcess process, Action<string> warn)
    {
        this.process = process;
        var output = Task.Factory.StartNew(() => ReadAll(process.Output, Read), TaskCreationOptions.LongRunning);
        var error = Task.Factory.StartNew(() => ReadAll(process.Error, line => warn($"The server: {line}")), TaskCreationOptions.LongRunning);

        // All that it said is read first: a server that started is known to have, and why one did not is said before its end.
        Ended = Task.WhenAll(output, error, process.Exited).ContinueWith(_ => End(), TaskScheduler.Default);
    }

    /// <summary>The socket it listens on, once it does. It fails as a request does when the server cannot start.</summary>
    public Task<EndPoint> EndPoint => endPoint.Task;

    /// <summary>Done once the process has ended, for whatever reason.</summary>
    public Task Ended { get; }

    /// <summary>Starts the server in the background; nothing waits for it here.</summary>
    /// <param name="warn">Told what the server says on its error output.</param>
    /// <exception cref="StartException">The system would not start it.</exception>
    public static ServerProcess Start(string contentFolder, string dataFolder, Action<string> warn)
    {
        var (program, arguments) = OwnProgram();
        try
        {
            return new ServerProcess(ChildProcess.Start(program, [.. arguments, Verb, contentFolder, dataFolder]), warn);
        }
        catch (System.ComponentModel.Win32Exception failure)
        {
            throw new StartException($"could not start: {failure.Message}");
        }
        catch (EntryPointNotFoundException)
        {
            throw new StartException("cannot start here: this system cannot keep the app's other files from it");
        }
    }

    /// <summary>The child's side: serves until its input ends, and answers with the process's exit code.</summary>
    public static int Serve(string contentFolder, string dataFolder)
    {
        PrivateServer server;
        try
        {
            server = PrivateServer.StartAsync(
                contentFolder,
                dataFolder,
                failure => Console.Error.WriteLine($"failed to answer: {failure.Message}"),
                Console.Error.WriteLine).GetAwaiter().GetResult();
        }
        catch (Exception failure)
        {
            Console.Error.WriteLine($"cannot start: {failure.Message}");
            return 1;
        }

        using (server)
        {
            Console.Out.WriteLine(server.Server.EndPoint.ToString());
            Console.Out.Flush();
            using var input = Console.OpenStandardInput();
            var buffer = new byte[64];
            while (input.Read(buffer) > 0)
            {
            }
        }
        return 0;
    }

    /// <summary>Ends it at once, as the system would.</summary>
    public void Kill() => process.Kill();

    public void Dispose()
    {
        try
        {
            process.Input.Close();
        }
        catch (IOException)
        {
            // It has already gone.
        }
        if (!process.Exited.Wait(Patience))
            process.Kill();
        Ended.Wait(Patience);
        process.Dispose();
    }

    /// <summary>The program and the arguments that run this app again, whether it was started by its own name or not.</summary>
    private static (string Program, string[] Arguments) OwnProgram()
    {
        var program = Environment.ProcessPath ?? throw new StartException("cannot start: the app cannot find its own program");
        return Path.GetFileNameWithoutExtension(program) == "dotnet" && Assembly.GetEntryAssembly()?.Location is { Length: > 0 } app
            ? (program, [app])
            : (program, []);
    }

    private static void ReadAll(StreamReader reader, Action<string> take)
    {
        try
        {
            while (reader.ReadLine() is { } line)
            {
                if (line.Length > 0)
                    take(line);
            }
        }
        catch (Exception failure) when (failure is IOException or ObjectDisposedException)
        {
            // Closed on the way out.
        }
    }

    private void Read(string line)
    {
        if (Path.IsPathFullyQualified(line) && Path.GetFileName(line) == PluvoServer.SocketName)
            endPoint.TrySetResult(new UnixDomainSocketEndPoint(line));
    }

    private void End()
    {
        endPoint.TrySetException(new HttpRequestException("The app's server did not start."));
        TidyAfter();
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
