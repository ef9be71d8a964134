using System.CommandLine;
using System.Net;
using System.Net.Sockets;

namespace Pluvo.Server;

/// <summary>Runs the server on its own.</summary>
internal static class Program
{
    private static Task<int> Main(string[] arguments)
    {
        var content = Text("--content", "The folder of packed content.", "artifacts/content/served");
        var data = Text("--data", "The folder for the database.", "artifacts/server");
        var listen = Text("--listen", "The address and port to listen on.", "127.0.0.1:8470");
        var command = new RootCommand("Serves Pluvo Games' content, backend, analytics and advert.") { content, data, listen };
        command.SetAction((given, stop) =>
            Serve(given.GetRequiredValue(content), given.GetRequiredValue(data), given.GetRequiredValue(listen), stop));
        return command.Parse(arguments).InvokeAsync();
    }

    private static Option<string> Text(string name, string description, string fallback) =>
        new(name) { Description = description, DefaultValueFactory = _ => fallback };

    private static async Task<int> Serve(string content, string data, string listen, CancellationToken stop)
    {
        if (!IPEndPoint.TryParse(listen, out var endPoint))
            return Fail($"\"{listen}\" is not an address and port, such as 127.0.0.1:8470.");
        if (!Directory.Exists(content))
            return Fail($"There is no content in {Path.GetFullPath(content)}. Build the app first, or give --content.");

        try
        {
            await using var server = await PluvoServer.StartAsync(new ServerOptions
            {
                ContentFolder = content,
                DataFolder = data,
                Address = endPoint.Address,
                Port = endPoint.Port,
                OnError = Console.Error.WriteLine,
            });
            Console.WriteLine($"Serving {Path.GetFullPath(content)} at {server.Address}");
            await Task.Delay(Timeout.Infinite, stop).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
            return 0;
        }
        catch (Exception failure) when (failure is IOException or SocketException)
        {
            return Fail(failure.Message);
        }
    }

    private static int Fail(string line)
    {
        Console.Error.WriteLine(line);
        return 1;
    }
}
