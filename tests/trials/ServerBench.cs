/*
 * Starts the server on a loopback port with an empty temporary folder, fills it over HTTP, and
 * times its answers against limits in milliseconds. Run owns the process and the folder and
 * removes both however the measuring ends. Measure waits until the server answers, stores the
 * players, times one caller's board requests by themselves, and only then lets the concurrent
 * sessions of Play loose. Requests to the API go through Call, where any status but 200 becomes a
 * PlayException that ends the bench.
 */
using System.Diagnostics;
using System.Globalization;
using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Text.Json.Nodes;

namespace Pluvo.Trials;

/// <summary>
/// Times the standalone server, run as its own process, with a hundred thousand players stored: one caller asking for
/// boards, then fifty callers at once making the calls that the app makes.
/// </summary>
internal static class ServerBench
{
    private const int Players = 100_000;
    private const int Fillers = 16;
    private const int BoardCalls = 1000;
    private const int Callers = 50;
    /// <summary>
    /// The login is counted among them, so a session makes 199 further calls.
    /// </summary>
    private const int CallsEach = 200;
    private const string Title = "LOCAL";

    /// <param name="server">The server's assembly.</param>
    /// <param name="options">More of the server's options, such as a raised limit on logins.</param>
    public static bool Run(string server, string[] options)
    {
        var folder = Directory.CreateTempSubdirectory("pluvo-server-");
        var port = FreePort();
        var command = new ProcessStartInfo("dotnet")
        {
            ArgumentList = { server, "--content", folder.CreateSubdirectory("content").FullName },
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        foreach (var argument in (string[])["--data", Path.Combine(folder.FullName, "data"), "--listen", $"127.0.0.1:{port}", .. options])
            command.ArgumentList.Add(argument);

        using var process = Process.Start(command)!;
        var complaints = new List<string>();
        // The output is read and dropped: left unread, a full pipe would block the server in the
        // middle of a measurement.
        process.OutputDataReceived += (_, _) => { };
        process.ErrorDataReceived += (_, line) =>
        {
            // Lines arrive on other threads while the bench runs, so the list is locked here and
            // where it is read. The end of the stream arrives as a null line.
            lock (complaints)
                complaints.Add(line.Data ?? "");
        };
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        try
        {
            return Measure(new Uri($"http://127.0.0.1:{port}/")).GetAwaiter().GetResult();
        }
        catch (PlayException failure)
        {
            // The server's last 20 error lines are added to the message, since the reason for a
            // failed call often shows only there.
            lock (complaints)
                throw new PlayException(string.Join('\n', [failure.Message, .. complaints.TakeLast(20)]));
        }
        finally
        {
            process.Kill();
            // The server must be gone before its folder is deleted, as it may still hold files
            // open there.
            process.WaitForExit();
            folder.Delete(recursive: true);
        }
    }

    private static async Task<bool> Measure(Uri address)
    {
        using var caller = Caller(address);
        await WaitForServer(caller);

        var filling = Stopwatch.StartNew();
        // A fixed seed gives the same scores in each run, so that runs can be compared.
        var random = new Random(7);
        var scores = Enumerable.Range(0, Players).Select(_ => random.Next(100_000)).ToArray();
        // Each filler takes every sixteenth player from its own number on: filler 3 stores 3, 19,
        // 35 and so on. No player is stored twice, and the fillers share nothing that they write
        // to.
        await Task.WhenAll(Enumerable.Range(0, Fillers).Select(filler => Task.Run(async () =>
        {
            using var own = Caller(address);
            for (var player = filler; player < Players; player += Fillers)
                await Record(own, await LogIn(own, player), scores[player]);
        })));
        Console.WriteLine($"\n{Players} players stored in {filling.Elapsed.TotalSeconds:0} s");

        // An asker in the middle of the board, where a count of those ahead is longest.
        var asker = await LogIn(caller, Array.IndexOf(scores, scores.Order().ElementAt(Players / 2)));
        var board = new List<double>();
        var around = new List<double>();
        // One call at a time, so these figures hold no waiting behind other callers. The two kinds
        // alternate and so meet the same conditions.
        for (var i = 0; i < BoardCalls; i++)
        {
            board.Add(await Timed(caller, "leaderboard", """{"statistic":"SpdScore","start":0,"count":50}""", asker));
            around.Add(await Timed(caller, "leaderboard/around", """{"statistic":"SpdScore","count":1}""", asker));
        }

        // The times of all sessions are pooled below: 50 callers with 200 calls each make 10,000,
        // of which the p99 is the 9,900th smallest.
        var mixed = await Task.WhenAll(Enumerable.Range(0, Callers).Select(n => Task.Run(() => Play(address, n))));

        Figure[] figures =
        [
            new("board p95", Percentile(board, 0.95), 5, "ms"),
            new("around p95", Percentile(around, 0.95), 5, "ms"),
            new("mixed p99", Percentile([.. mixed.SelectMany(times => times)], 0.99), 50, "ms"),
        ];
        Figure.PrintHeading(figures);
        return Figure.PrintRow("server", figures);
    }

    /// <summary>One player's session, as the app's hub and climber make it, timed call by call.</summary>
    private static async Task<List<double>> Play(Uri address, int n)
    {
        using var caller = Caller(address);
        // Spreads the callers evenly over the players already stored: caller 0 is player 0, caller
        // 1 player 2000, caller 49 player 98,000.
        var player = n * (Players / Callers);
        var times = new List<double>();
        var stopwatch = Stopwatch.StartNew();
        var token = await LogIn(caller, player);
        times.Add(stopwatch.Elapsed.TotalMilliseconds);
        (string Operation, string Body)[] round =
        [
            ("user-data/read", "{}"),
            ("leaderboard", """{"statistic":"SpdScore","start":0,"count":50}"""),
            ("functions/UpdateStats", Parameters(n * 7 % 100_000)),
            ("leaderboard/around", """{"statistic":"SpdScore","count":1}"""),
            ("user-data/update", $$$"""{"data":{"Avatar":"avatar-{{{n}}}"}}"""),
            ("statistics", "{}"),
            ("events", """{"events":[{"service":"design","name":"UI:Home:Shuffle"}]}"""),
            ("leaderboard", """{"statistic":"DefScore","start":0,"count":50}"""),
        ];
        // Starts at 1 because the login was the first call, so the round begins at its second
        // entry. Over 199 calls the first entry comes up 24 times and the other seven 25 times
        // each.
        for (var i = 1; i < CallsEach; i++)
            times.Add(await Timed(caller, round[i % round.Length].Operation, round[i % round.Length].Body, token));
        return times;
    }

    /// <summary>
    /// Each client has a handler of its own and so its own connections, as separate players would.
    /// A proxy set on the machine is bypassed, which would otherwise add to the times.
    /// </summary>
    private static HttpClient Caller(Uri address) =>
        new(new SocketsHttpHandler { UseProxy = false }) { BaseAddress = address, Timeout = TimeSpan.FromSeconds(30) };

    private static async Task WaitForServer(HttpClient caller)
    {
        // Asks again a tenth of a second after each refused connection or unsuccessful answer, and
        // gives up once 30 seconds have passed.
        for (var waiting = Stopwatch.StartNew(); waiting.Elapsed.TotalSeconds < 30; await Task.Delay(100))
        {
            try
            {
                if ((await caller.GetAsync("ping.txt")).IsSuccessStatusCode)
                    return;
            }
            catch (HttpRequestException)
            {
                // Not listening yet.
            }
        }
        throw new PlayException("The server did not start.");
    }

    private static async Task<string> LogIn(HttpClient caller, int player)
    {
        // The same number gives the same customId, which is how Measure and Play come back to
        // players stored during the filling.
        var answer = await Call(caller, "login", $$"""{"titleId":"{{Title}}","customId":"bench {{player}}","createAccount":true}""");
        return (string)JsonNode.Parse(answer)!["token"]!;
    }

    private static Task Record(HttpClient caller, string token, int score) =>
        Call(caller, "functions/UpdateStats", Parameters(score), token);

    private static string Parameters(int score)
    {
        // The one score goes to both spdScore and defScore, so the filling supplies values for
        // both of the statistics that Play asks boards of.
        var text = score.ToString(CultureInfo.InvariantCulture);
        return $$"""
            {"parameters":{"spdScore":{{text}},"defScore":{{text}},"mgcScore":0,"triScore":0,
            "spdRank":1,"defRank":1,"mgcRank":1,"triRank":1},"logEvent":false}
            """;
    }

    private static async Task<double> Timed(HttpClient caller, string operation, string body, string token)
    {
        // The time covers building the request and reading the whole answer, as Call returns only
        // after the body has arrived.
        var stopwatch = Stopwatch.StartNew();
        await Call(caller, operation, body, token);
        return stopwatch.Elapsed.TotalMilliseconds;
    }

    private static async Task<string> Call(HttpClient caller, string operation, string body, string? token = null)
    {
        using var request = new HttpRequestMessage(HttpMethod.Post, "api/" + operation);
        request.Content = new StringContent(body, Encoding.UTF8, "application/json");
        // Only the login goes without a token, since it is the call that obtains one.
        if (token is not null)
            request.Headers.Authorization = new("Bearer", token);
        using var response = await caller.SendAsync(request);
        var answer = await response.Content.ReadAsStringAsync();
        return response.StatusCode == HttpStatusCode.OK
            ? answer
            : throw new PlayException($"{operation} answered {(int)response.StatusCode}: {answer}");
    }

    /// <summary>
    /// Takes the nearest rank, without interpolating: for 1000 times and a share of 0.95 that is
    /// index 949, the 950th smallest. The list must not be empty and the share must be above zero,
    /// or the index would be -1.
    /// </summary>
    private static double Percentile(List<double> times, double share) =>
        times.Order().ElementAt((int)Math.Ceiling(share * times.Count) - 1);

    private static int FreePort()
    {
        // Port 0 lets the system choose a free port. The listener is closed on return, so that the
        // server can bind the port itself.
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        return ((IPEndPoint)listener.LocalEndpoint).Port;
    }
}
