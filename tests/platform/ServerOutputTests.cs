using System.Diagnostics;
using System.Globalization;
using System.Net;
using System.Net.Sockets;

namespace Pluvo.Platform.Tests;

/// <summary>The server on its own, in a process of its own, with its outputs where nothing that it writes can go.</summary>
public sealed class ServerOutputTests
{
    private const string BrokenPipes = "broken pipes";

    /// <summary>
    /// It starts, answers a login that it has a line to say about and others that it has not, and ends when asked, as it
    /// would with its outputs on a terminal.
    /// </summary>
    [Theory]
    [InlineData(">/dev/full")]
    [InlineData(">/dev/full 2>/dev/full")]
    [InlineData(">&-")]
    [InlineData(">&- 2>&-")]
    [InlineData(BrokenPipes)]
    public async Task The_server_serves_whatever_becomes_of_its_outputs(string outputs)
    {
        using var folder = new TemporaryFolder();
        Directory.CreateDirectory(folder["served"]);
        var port = FreePort();
        string[] server =
        [
            Path.Combine(AppContext.BaseDirectory, "Pluvo.Server.dll"), "--content", folder["served"], "--data", folder["data"],
            "--listen", $"127.0.0.1:{port}", "--trusted-proxy", "127.0.0.1", "--logins-per-minute", "1",
        ];
        using var process = outputs == BrokenPipes ? StartWithBrokenPipes(server) : Start(server, outputs);
        try
        {
            using var client = new HttpClient(new SocketsHttpHandler { UseProxy = false })
            {
                BaseAddress = new Uri($"http://127.0.0.1:{port}/"),
                Timeout = TimeSpan.FromSeconds(5),
            };
            await Ready(client, process);

            Assert.Equal(HttpStatusCode.BadRequest, await LogIn(client, forwardedFor: null));
            Assert.Equal(HttpStatusCode.OK, await LogIn(client, "10.0.0.1"));
            Assert.Equal(HttpStatusCode.TooManyRequests, await LogIn(client, "10.0.0.1"));
            Assert.Equal(HttpStatusCode.BadRequest, await LogIn(client, "unknown"));
            Assert.Equal("pluvo", await client.GetStringAsync("ping.txt"));
            Assert.False(process.HasExited);

            Process.Start("kill", ["-TERM", process.Id.ToString(CultureInfo.InvariantCulture)])!.WaitForExit();
            await process.WaitForExitAsync().WaitAsync(TimeSpan.FromSeconds(10));
            Assert.Equal(0, process.ExitCode);
        }
        finally
        {
            if (!process.HasExited)
                process.Kill();
        }
    }

    /// <summary>Through the shell, which sets the outputs up and then becomes the server.</summary>
    private static Process Start(string[] server, string outputs)
    {
        var start = new ProcessStartInfo("/bin/sh") { ArgumentList = { "-c", $"exec \"$0\" \"$@\" {outputs}", "dotnet" } };
        foreach (var argument in server)
            start.ArgumentList.Add(argument);
        return Process.Start(start)!;
    }

    /// <summary>With pipes for its outputs whose reading ends are closed at once, as when what read them has ended.</summary>
    private static Process StartWithBrokenPipes(string[] server)
    {
        var start = new ProcessStartInfo("dotnet", server) { RedirectStandardOutput = true, RedirectStandardError = true };
        var process = Process.Start(start)!;
        process.StandardOutput.Close();
        process.StandardError.Close();
        return process;
    }

    private static async Task Ready(HttpClient client, Process process)
    {
        for (var waiting = Stopwatch.StartNew(); waiting.Elapsed < TimeSpan.FromSeconds(30); await Task.Delay(50))
        {
            Assert.False(process.HasExited, $"The server ended, with {(process.HasExited ? process.ExitCode : 0)}.");
            try
            {
                await client.GetStringAsync("ping.txt");
                return;
            }
            catch (HttpRequestException)
            {
                // Not listening yet.
            }
        }
        Assert.Fail("The server did not start listening.");
    }

    private static async Task<HttpStatusCode> LogIn(HttpClient client, string? forwardedFor)
    {
        using var request = new HttpRequestMessage(HttpMethod.Post, "api/login")
        {
            Content = new StringContent("""{"titleId":"T","customId":"device","createAccount":true}"""),
        };
        if (forwardedFor is not null)
            request.Headers.Add("X-Forwarded-For", forwardedFor);
        using var answer = await client.SendAsync(request);
        return answer.StatusCode;
    }

    private static int FreePort()
    {
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        return ((IPEndPoint)listener.LocalEndpoint).Port;
    }
}
