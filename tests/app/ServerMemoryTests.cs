/*
 * Starts the built program as a bare server, opens thousands of silent connections to its Unix
 * socket at once, closes them, and checks that its memory falls again. Three readings of the
 * process's anonymous memory decide it: at rest, with the flood held open, and after the callers
 * are gone. Their order matters, since the later two are judged by their growth over the first.
 */
using System.Diagnostics;
using System.Globalization;
using System.Net.Sockets;

namespace Pluvo.App.Tests;

/// <summary>The app's own server, in its own process as the app starts it, after a flood of idle connections.</summary>
public sealed class ServerMemoryTests : IDisposable
{
    private const int Connections = 3000;
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(40);

    private readonly DirectoryInfo data = Directory.CreateTempSubdirectory("pluvo-");

    public void Dispose() => data.Delete(recursive: true);

    [Fact]
    public async Task WhatAFloodTookIsGivenBack()
    {
        var program = Path.Combine(TestProject.Root, "artifacts/bin/Pluvo.App/release/pluvo.dll");
        var content = Path.Combine(TestProject.Root, "artifacts/content/served");
        using var server = Process.Start(new ProcessStartInfo("dotnet", [program, "--serve-embedded", content, data.FullName])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        // The first line of the server's output is the path of its socket, so reading it also
        // waits until there is one to connect to.
        var path = await server.StandardOutput.ReadLineAsync() ?? "";
        try
        {
            var socket = new UnixDomainSocketEndPoint(path);
            await Task.Delay(TimeSpan.FromSeconds(1));
            var resting = Resident(server);

            // The array keeps the connections open together until the second reading is taken;
            // refused ones are null in it and are skipped on disposal.
            var flood = await Task.WhenAll(Enumerable.Range(0, Connections).Select(_ => Connect(socket)));
            await Task.Delay(TimeSpan.FromSeconds(2));
            var flooded = Resident(server);
            Array.ForEach(flood, caller => caller?.Dispose());

            // It is left alone afterwards, as it is while the app rests.
            var waiting = Stopwatch.StartNew();
            var after = Resident(server);
            // At 40 MiB at rest and 100 flooded, the wait ends at 70 or less, or when patience
            // runs out.
            while (after - resting > (flooded - resting) / 2 && waiting.Elapsed < Patience)
            {
                await Task.Delay(TimeSpan.FromSeconds(1));
                after = Resident(server);
            }

            var figures = $"{MiB(resting)} MiB at rest, {MiB(flooded)} flooded, {MiB(after)} {waiting.Elapsed.TotalSeconds:0} s later";
            // Growth of 8 MiB or less fails the test, as halving it would prove nothing.
            Assert.True(flooded - resting > 8 << 20, $"The flood took too little to tell: {figures}.");
            Assert.True(after - resting <= (flooded - resting) / 2, $"Kept what the flood took: {figures}.");
        }
        finally
        {
            server.Kill();
            await server.WaitForExitAsync();
            // A killed process cannot clean up, so the socket's folder is deleted here, once the
            // server has ended.
            Directory.Delete(Path.GetDirectoryName(path)!, recursive: true);
        }
    }

    /// <summary>A connection that says nothing, or null where the server would not take it.</summary>
    private static async Task<Socket?> Connect(UnixDomainSocketEndPoint server)
    {
        var caller = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
        try
        {
            using var patience = new CancellationTokenSource(TimeSpan.FromSeconds(5));
            await caller.ConnectAsync(server, patience.Token);
            return caller;
        }
        catch (Exception failure) when (failure is SocketException or OperationCanceledException)
        {
            caller.Dispose();
            return null;
        }
    }

    private static string MiB(long bytes) => (bytes / 1048576.0).ToString("0.0", CultureInfo.InvariantCulture);

    /// <summary>The process's own memory in use, short of the files that it maps, such as its code.</summary>
    private static long Resident(Process process)
    {
        var line = File.ReadLines($"/proc/{process.Id}/status").Single(line => line.StartsWith("RssAnon:", StringComparison.Ordinal));
        // The system gives the figure in kB: "RssAnon: 2048 kB" yields 2048, shifted to 2097152
        // bytes.
        return long.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1]) << 10;
    }
}
