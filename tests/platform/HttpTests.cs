using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Pluvo.Platform.Tests;

/// <summary>Downloads and reachability, on good and bad networks.</summary>
public sealed class HttpTests : PlatformRig
{
    private static readonly byte[] Content = [.. Enumerable.Range(0, 300_000).Select(n => (byte)(n % 251))];

    public HttpTests() => Serve("a/file.bin", Content);

    [Fact]
    public void A_request_waits_for_the_embedded_server_to_start()
    {
        var embedded = new TaskCompletionSource<EndPoint>();
        Restart(embedded.Task);
        var download = Services.Http.Get(Http.Server + "a/file.bin");

        Assert.False(World.Current.Inbox.Settle(TimeSpan.FromMilliseconds(100)));
        embedded.SetResult(Server.EndPoint);

        Assert.Equal(Content, Result(download));
    }

    [Fact]
    public void Stored_addresses_lead_to_another_server_when_one_is_given()
    {
        Restart(new TaskCompletionSource<EndPoint>().Task, new Uri(Server.Address, "a"));

        Assert.Equal(Content, Result(Services.Http.Get(Http.Server + "file.bin")));
        Assert.Equal(Content, Result(Services.Http.Get("/file.bin")));
    }

    [Theory]
    [InlineData("missing.bin")]
    [InlineData("")]
    [InlineData("file:///etc/passwd")]
    [InlineData("http://127.0.0.1:1/refused")]
    public void A_failure_has_an_error_and_no_body(string address)
    {
        var download = Finish(Services.Http.Get(address));

        Assert.NotNull(download.Error);
        Assert.Null(download.Result);
    }

    [Theory]
    [InlineData("Content-Length: 10\r\n\r\nhalf", null)]
    [InlineData("Content-Length: 9000000000\r\n\r\n", null)]
    [InlineData("Transfer-Encoding: chunked\r\n\r\n4\r\nhalf\r\n", null)]
    [InlineData("Transfer-Encoding: chunked\r\n\r\n3\r\nall\r\n0\r\n\r\n", "all")]
    public void Only_a_complete_answer_counts(string answer, string? body)
    {
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        var download = Services.Http.Get($"http://{listener.LocalEndpoint}/");
        using (var caller = listener.AcceptSocket())
        {
            caller.Receive(new byte[4096]);
            caller.Send(Encoding.ASCII.GetBytes("HTTP/1.1 200 OK\r\n" + answer));
        }

        Assert.Equal(body, Finish(download).Result is { } bytes ? Encoding.ASCII.GetString(bytes) : null);
    }

    [Fact]
    public void A_slow_download_makes_steady_progress_and_outlasts_its_patience()
    {
        Network.Slow(4, "file.bin");
        var download = Services.Http.Get("a/file.bin", patience: 1);

        Pass(2);

        Assert.Equal(0.5, download.Progress, 0.02);
        Assert.Equal(Content, Result(download));
        Assert.Equal(4, Time.UnscaledNow, 0.05);
    }

    [Theory]
    [InlineData(0.00005f, 15)]
    [InlineData(2f, 23.3)]
    public void A_trickle_ends_by_a_deadline_that_its_size_sets(float secondsPerByte, double seconds)
    {
        Network.Trickle(secondsPerByte, "file.bin");
        var download = Finish(Services.Http.Get("a/file.bin", patience: 5));

        Assert.Equal(seconds == 15 ? Content : null, download.Result);
        Assert.Equal(seconds, Time.UnscaledNow, 0.1);
    }

    [Fact]
    public void A_stall_ends_by_the_worlds_clock_even_when_paused_or_when_the_network_returns()
    {
        Network.Stall();
        Time.Scale = 0;
        var patient = Services.Http.Get("a/file.bin");

        Assert.NotNull(Finish(Services.Http.Get("a/file.bin", patience: 8)).Error);
        Assert.Equal(8, Time.UnscaledNow, 0.05);

        Network.Restore();
        Assert.Equal(Content, Result(patient));
    }

    [Fact]
    public void Reachability_follows_the_server()
    {
        Assert.Equal(ReachabilityStatus.PendingVerification, Services.Reachability.Status);
        (Action Change, ReachabilityStatus Status)[] story =
        [
            (() => Network.Answer(200, "<html>Sign in</html>"), ReachabilityStatus.Mismatch),
            (() => Network.Answer(503, "pluvo"), ReachabilityStatus.Error),
            (() => Network.Stall(), ReachabilityStatus.Offline),
            (Network.Restore, ReachabilityStatus.NetVerified),
            (Server.Dispose, ReachabilityStatus.Offline),
        ];
        foreach (var (change, status) in story)
        {
            change();
            Pass(10);
            Assert.Equal(status, Services.Reachability.Status);
            Assert.Equal(status == ReachabilityStatus.NetVerified, Services.Reachability.SecondsWithoutConnection == 0);
        }
    }

    [Fact]
    public void Asking_to_verify_every_frame_does_not_flood_the_server()
    {
        for (var frame = 0; frame < 170; frame++)
        {
            Services.Reachability.VerifyAgain();
            Step();
            Assert.True(Services.Reachability.IsVerified);
        }

        Assert.Equal(3, Network.Requests.Count);
    }
}
