/*
 * Reads the command line into a ServerOptions record, runs a PluvoServer until told to stop, and
 * turns the outcome into the exit code. Main wraps the console outputs, declares the options and
 * hands their parsed values to Serve. Serve checks the address and the content folder before it
 * starts anything, then waits for cancellation. An expected failure goes through Fail, whose 1
 * travels back through the command to Main as a clean stop's 0 does.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Net;
using System.Net.Sockets;

namespace Pluvo.Server;

/// <summary>Runs the server on its own.</summary>
internal static class Program
{
    private static async Task<int> Main(string[] arguments)
    {
        // Whatever becomes of its outputs, a full disk or a descriptor closed, the server goes on serving without them.
        Console.SetOut(new SteadyWriter(Console.Out));
        // This must precede the creation of the log below, which keeps the writer that
        // Console.Error gives it at that moment.
        Console.SetError(new SteadyWriter(Console.Error));
        var content = Text("--content", "The folder of packed content.", "artifacts/content/served");
        var data = Text("--data", "The folder for the database.", "artifacts/server");
        var listen = Text("--listen", "The address and port to listen on.", "127.0.0.1:8470");
        // The folders are empty only because the record requires them; the action replaces both.
        // The other values supply the defaults for the limits, so these are set in ServerOptions
        // alone.
        var fallback = new ServerOptions { ContentFolder = "", DataFolder = "" };
        var connections = Count("--most-connections", "Connections open at once.", fallback.MostConnections);
        var perAddress = Count(
            "--most-per-address", "Connections open at once from one address, or one IPv6 network of 64 bits.", fallback.MostConnectionsPerAddress);
        var logins = Count("--logins-per-minute", "Logins that one address may make a minute.", fallback.LoginsPerMinute);
        var proxies = new Option<IPNetwork[]>("--trusted-proxy")
        {
            HelpName = "ADDRESS",
            Description = "A proxy in front, such as 10.0.0.5 or 10.0.0.0/24, whose X-Forwarded-For names the client " +
                "whom the limits count. It may be given more than once; from anyone else the header is ignored.",
            DefaultValueFactory = _ => [],
            CustomParser = Networks,
        };
        // Disposed after the command has returned, and so after Serve has disposed the server: the
        // last counts then include what was logged during shutdown.
        using var log = new ServerLog(Console.Error);
        var command = new RootCommand("Serves Pluvo Games' content, backend, analytics and advert.")
        {
            content, data, listen, connections, perAddress, logins, proxies,
        };
        command.SetAction((given, stop) => Serve(
            given.GetRequiredValue(listen),
            fallback with
            {
                ContentFolder = given.GetRequiredValue(content),
                DataFolder = given.GetRequiredValue(data),
                MostConnections = given.GetRequiredValue(connections),
                MostConnectionsPerAddress = given.GetRequiredValue(perAddress),
                LoginsPerMinute = given.GetRequiredValue(logins),
                TrustedProxies = given.GetRequiredValue(proxies),
                OnError = log.Error,
                OnNotice = log.Notice,
            },
            stop));
        return await command.Parse(arguments).InvokeAsync();
    }

    private static Option<string> Text(string name, string description, string fallback) =>
        new(name) { Description = description, DefaultValueFactory = _ => fallback };

    private static Option<int> Count(string name, string description, int fallback)
    {
        var option = new Option<int>(name) { Description = description, DefaultValueFactory = _ => fallback };
        // Zero and negative limits become parse errors, so the action never runs with them.
        option.Validators.Add(given =>
        {
            if (given.GetValueOrDefault<int>() < 1)
                given.AddError($"{name} must be at least 1.");
        });
        return option;
    }

    /// <summary>Addresses, each a network of its own, and networks.</summary>
    private static IPNetwork[] Networks(ArgumentResult argument)
    {
        var networks = new List<IPNetwork>();
        foreach (var text in argument.Tokens.Select(token => token.Value))
        {
            if (IPAddress.TryParse(text, out var address))
                networks.Add(new IPNetwork(address, address.GetAddressBytes().Length * 8));
            else if (IPNetwork.TryParse(text, out var network))
                networks.Add(network);
            else
                argument.AddError($"--trusted-proxy takes an address or a network, such as 10.0.0.0/24, not '{text}'.");
        }
        return [.. networks];
    }

    private static async Task<int> Serve(string listen, ServerOptions options, CancellationToken stop)
    {
        var content = options.ContentFolder;
        // An address without a port parses with port 0, which takes any free port.
        if (!IPEndPoint.TryParse(listen, out var endPoint))
            return Fail($"\"{listen}\" is not an address and port, such as 127.0.0.1:8470.");
        if (!Directory.Exists(content))
            return Fail($"There is no content in {Path.GetFullPath(content)}. Build the app first, or give --content.");

        try
        {
            await using var server = await PluvoServer.StartAsync(
                options with { Address = endPoint.Address, Port = endPoint.Port });
            // The address comes from the server, not from the argument, so it shows the port
            // really bound when 0 was asked for.
            Console.WriteLine($"Serving {Path.GetFullPath(content)} at {server.Address}");
            // Cancellation ends this wait without an exception, which the filter below would not
            // catch; the method then returns 0 and the server is disposed on the way out.
            await Task.Delay(Timeout.Infinite, stop).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
            return 0;
        }
        catch (Exception failure) when (failure is IOException or SocketException)
        {
            // Covers a port already in use, for example; exceptions of other types pass on to the
            // command.
            return Fail(failure.Message);
        }
    }

    private static int Fail(string line)
    {
        Console.Error.WriteLine(line);
        return 1;
    }
}
