/*
 * Runs the server as a process of its own, with its data on a small disk that is filled while it
 * runs. One post is accepted before the fill, then up to 2000 more are sent and the refusals
 * counted. After a TERM signal the server's error output must match that count.
 */
using System.Diagnostics;
using System.Globalization;
using System.Net;
using System.Net.Sockets;

namespace Pluvo.App.Tests;

/// <summary>The server on its own, in a process, as whoever runs it beyond one machine starts it.</summary>
public sealed class StandaloneServerTests
{
    private const string Full = "The server's disk is full: what it is sent is not kept until there is room.";

    [SmallDiskFact]
    public async Task On_a_full_disk_each_refused_write_is_counted_and_not_told_in_a_line_of_its_own()
    {
        using var disk = new SmallDisk();
        Directory.CreateDirectory(disk["served"]);
        var port = FreePort();
        var start = new ProcessStartInfo("dotnet")
        {
            ArgumentList =
            {
                Path.Combine(AppContext.BaseDirectory, "Pluvo.Server.dll"), "--content", disk["served"],
                "--data", disk["data"], "--listen", $"127.0.0.1:{port}",
            },
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        using var server = Process.Start(start)!;
        try
        {
            // Read alongside the posts, so that a full pipe cannot stall the server. The text is
            // complete only once the server closes the stream, hence the await after its exit.
            var told = server.StandardError.ReadToEndAsync();
            Assert.StartsWith("Serving ", await server.StandardOutput.ReadLineAsync());
            using var client = new HttpClient { BaseAddress = new Uri($"http://127.0.0.1:{port}/api/") };
            Assert.Equal(HttpStatusCode.OK, await Post(client, 0));
            disk.Fill();

            var refused = 0;
            for (var i = 1; i <= 2000; i++)
                refused += await Post(client, i) == HttpStatusCode.InsufficientStorage ? 1 : 0;
            // Unlike Kill in the finally block, TERM lets the server write its closing total and
            // exit with 0.
            Process.Start("kill", ["-TERM", server.Id.ToString(CultureInfo.InvariantCulture)])!
                .WaitForExit();
            await server.WaitForExitAsync().WaitAsync(TimeSpan.FromSeconds(10));

            var lines = (await told).Split('\n', StringSplitOptions.RemoveEmptyEntries);
            // With 1000 or fewer refusals, the line for 1000 and the closing total could not both
            // be checked as distinct counts.
            Assert.InRange(refused, 1001, 2000);
            // With 1500 refusals there are seven lines: three plain, those at 10, 100 and 1000,
            // and "1500 times in all".
            Assert.Equal(
                [
                    .. Enumerable.Repeat(Full, 3),
                    $"{Full} (10 times so far)", $"{Full} (100 times so far)", $"{Full} (1000 times so far)",
                    $"{Full} ({refused} times in all)",
                ],
                lines);
            Assert.Equal(0, server.ExitCode);
        }
        finally
        {
            if (!server.HasExited)
                server.Kill();
        }
    }

    private static async Task<HttpStatusCode> Post(HttpClient client, int value)
    {
        using var body = new StringContent($$"""{"events":[{"service":"design","name":"Full","value":{{value}}}]}""");
        using var answer = await client.PostAsync("events", body);
        return answer.StatusCode;
    }

    private static int FreePort()
    {
        // Port 0 has the system choose a free port, which is released on return for the server to
        // bind.
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        return ((IPEndPoint)listener.LocalEndpoint).Port;
    }
}
