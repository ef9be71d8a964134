/*
 * Tests how the server bounds open connections and logins, mostly with raw sockets, so that each
 * caller's address and each byte sent are under control. Connect binds a socket to a chosen
 * loopback address, Ask sends one request over it, and Probe and LogIn build on Ask. Two tests
 * call the counting classes directly instead, where real traffic would be too slow or could not
 * supply the addresses. One more starts a private server of its own. Each of the others uses a
 * fresh server from InitializeAsync.
 */
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Text;
using Pluvo.Server;

namespace Pluvo.Platform.Tests;

/// <summary>The server under a flood, on loopback: 127.0.0.1, .2 and .3 are three callers, and .4 a proxy in front.</summary>
public sealed class ServerLimitTests : IAsyncLifetime
{
    private const int PerAddress = 4;
    private const string Proxy = "127.0.0.4";
    /// <summary>
    /// Short enough to wait out in a test, yet long enough that a third of it passes well before
    /// the server starts closing idle connections.
    /// </summary>
    private static readonly TimeSpan IdleTime = TimeSpan.FromSeconds(3);

    private readonly TemporaryFolder folder = new();
    private PluvoServer server = null!;

    public async Task InitializeAsync()
    {
        Directory.CreateDirectory(folder["served"]);
        // In all 8 connections may be open, 4 for one address, so two greedy callers are enough to
        // fill the server.
        server = await PluvoServer.StartAsync(new()
        {
            ContentFolder = folder["served"],
            DataFolder = folder["data"],
            MostConnections = 2 * PerAddress,
            MostConnectionsPerAddress = PerAddress,
            IdleTime = IdleTime,
            LoginsPerMinute = 3,
            TrustedProxies = [new IPNetwork(IPAddress.Parse(Proxy), 32)],
        });
    }

    public async Task DisposeAsync()
    {
        await server.DisposeAsync();
        folder.Dispose();
    }

    [Fact]
    public async Task Silent_connections_beyond_the_bounds_are_closed_and_the_rest_soon_after()
    {
        var flood = new List<TcpClient>();
        try
        {
            foreach (var caller in new[] { "127.0.0.1", "127.0.0.2" })
            {
                // Each caller opens 20 connections. Connecting succeeds even for those that the
                // server then closes, so only a later read can tell which were kept.
                for (var i = 0; i < 5 * PerAddress; i++)
                    flood.Add(await Connect(caller));
            }

            // The sockets are watched together, so this takes about one second in all. Watching
            // them in turn would outlast the idle time and spoil the count.
            var open = await Task.WhenAll(flood.Select(socket => IsOpenAfter(socket, IdleTime / 3)));
            Assert.Equal(PerAddress, open.Take(5 * PerAddress).Count(isOpen => isOpen));
            Assert.Equal(PerAddress, open.Skip(5 * PerAddress).Count(isOpen => isOpen));
            // The third caller has no connection of its own, but 4 and 4 have used up the total of
            // 8, so it gets no answer.
            Assert.Null(await Probe("127.0.0.3"));

            var waiting = Stopwatch.StartNew();
            // Nothing was ever sent on the connections that were kept, so they must be closed as
            // idle. After that, a new caller and one of the flooders are both served again.
            Assert.DoesNotContain(true, await Task.WhenAll(flood.Select(socket => IsOpenAfter(socket, 2 * IdleTime))));
            Assert.InRange(waiting.Elapsed, TimeSpan.Zero, 2 * IdleTime);
            Assert.Equal("pluvo", await Probe("127.0.0.3"));
            Assert.Equal("pluvo", await Probe("127.0.0.1"));
        }
        finally
        {
            flood.ForEach(socket => socket.Dispose());
        }
    }

    [Fact]
    public async Task The_trusted_proxy_may_hold_more_than_one_address_may_but_not_more_than_everyone()
    {
        var flood = new List<TcpClient>();
        try
        {
            for (var i = 0; i < 3 * PerAddress; i++)
                flood.Add(await Connect(Proxy));

            var open = await Task.WhenAll(flood.Select(socket => IsOpenAfter(socket, IdleTime / 3)));
            // Of 12 connections 8 stay open: the proxy is exempt from the bound of 4, but not from
            // the total.
            Assert.Equal(2 * PerAddress, open.Count(isOpen => isOpen));
        }
        finally
        {
            flood.ForEach(socket => socket.Dispose());
        }
    }

    [Fact]
    public void The_addresses_of_one_IPv6_network_share_one_bound_on_open_connections()
    {
        // With room for two, the third address of the first /64 is refused, while the next /64 has
        // its own count. An IPv4 address and its IPv6-mapped form are one caller, so the last
        // entry is that caller's third and is refused.
        var bound = new ConnectionBound(mostPerAddress: 2, proxies: []);
        Assert.Equal(
            [true, true, false, true, true, true, false],
            new[] { "2001:db8:1:2::1", "2001:db8:1:2::2", "2001:db8:1:2:ffff::3", "2001:db8:1:3::1", "10.0.0.1", "::ffff:10.0.0.1", "10.0.0.1" }
                .Select(caller => bound.Enter(IPAddress.Parse(caller))));

        // One leaves, so one place is free for any address of that network, and the next is
        // refused again. The caller refused earlier must not have been counted, or no place would
        // be free here.
        bound.Leave(IPAddress.Parse("2001:db8:1:2::1"));
        Assert.True(bound.Enter(IPAddress.Parse("2001:db8:1:2::abcd")));
        Assert.False(bound.Enter(IPAddress.Parse("2001:db8:1:2::1")));
    }

    [Fact]
    public async Task Logins_beyond_the_allowance_of_an_address_are_told_when_to_come_back()
    {
        var answers = new List<string>();
        for (var i = 0; i < 4; i++)
            answers.Add(await LogIn("127.0.0.1", $"device {i}"));
        // The first address has spent its three logins by now. This one shows that the allowance
        // is kept for each address and not for the server as a whole.
        var other = await LogIn("127.0.0.2", "device 9");

        Assert.All(answers.Take(3), answer => Assert.StartsWith("HTTP/1.1 200", answer));
        Assert.StartsWith("HTTP/1.1 429", answers[3]);
        var retryAfter = answers[3].Split("\r\n").Single(line => line.StartsWith("Retry-After: ", StringComparison.Ordinal));
        // Three logins a minute means that one comes back every 20 seconds, so the wait can be no
        // longer than that, and never zero.
        Assert.InRange(int.Parse(retryAfter["Retry-After: ".Length..]), 1, 20);
        Assert.StartsWith("HTTP/1.1 200", other);
        // Only logins are limited: the refused address can still fetch a page.
        Assert.Equal("pluvo", await Probe("127.0.0.1"));
    }

    [Fact]
    public async Task Through_the_trusted_proxy_each_client_it_names_has_an_allowance_and_from_others_the_name_is_ignored()
    {
        (string Caller, string? ForwardedFor, int Status)[] logins =
        [
            .. Enumerable.Repeat((Proxy, (string?)"10.0.0.1", 200), 3),
            (Proxy, "10.0.0.1", 429),
            (Proxy, "::ffff:10.0.0.1", 429),
            (Proxy, "10.0.0.2", 200),

            // The proxy adds the address that it sees after any that the caller sent; only that one is believed.
            (Proxy, "10.0.0.2, 10.0.0.1", 429),
            (Proxy, "10.0.0.1, 10.0.0.3", 200),

            // A family's IPv6 network is its own /64, in which it may take any address.
            (Proxy, "2001:db8:1:2::1", 200),
            (Proxy, "2001:db8:1:2::2", 200),
            (Proxy, "2001:db8:1:2:ffff:1:2:3", 200),
            (Proxy, "2001:db8:1:2::70", 429),
            (Proxy, "[2001:db8:1:2::71]:443", 429),
            (Proxy, "2001:db8:1:3::1", 200),

            // A login that the proxy names no one for is no one's to count: neither the proxy's own, nor a count shared.
            (Proxy, "unknown", 400),
            (Proxy, "10.0.0.3, unknown", 400),
            (Proxy, "10.0.0.300", 400),
            (Proxy, "", 400),
            (Proxy, null, 400),
            .. Enumerable.Repeat(("127.0.0.2", (string?)"10.0.0.5", 200), 3),
            ("127.0.0.2", "10.0.0.6", 429),
        ];

        // The logins run one after another because each expected status depends on those before
        // it. They must also finish within the 20 seconds in which a spent turn comes back.
        var statuses = new List<int>();
        foreach (var (caller, forwardedFor, _) in logins)
            statuses.Add(int.Parse((await LogIn(caller, "device", forwardedFor)).Split(' ')[1]));

        Assert.Equal(logins.Select(login => login.Status), statuses);
    }

    /// <summary>
    /// A caller who has spent every turn, then a flood of new families, more than are counted at once, each as spent as the
    /// caller or less: the caller's turn comes back when it would have without the flood, and the flood's last is told when
    /// there will be room.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 2)]
    [InlineData(3, 1)]
    [InlineData(60, 60)]
    public void A_flood_of_new_callers_gives_a_refused_one_no_turn_back_before_its_time(int perMinute, int spentByEach)
    {
        // Time moves only when the test says so, which lets it stand a millisecond before or after
        // a turn comes back.
        var clock = new Clock();
        var allowance = new Allowance(perMinute, clock);
        var refused = IPAddress.Parse("10.9.9.9");
        for (var i = 0; i < perMinute; i++)
            Assert.Null(allowance.Take(refused));
        // A turn comes back after a minute divided by the allowance: 60 seconds for 1 a minute, 20
        // for 3, and 1 for 60.
        var firstTurnBack = TimeSpan.FromMinutes(1.0 / perMinute);
        Assert.Equal((int)firstTurnBack.TotalSeconds, allowance.Take(refused)?.RetryAfter);

        clock.Pass(TimeSpan.FromMilliseconds(1));
        var flood = Enumerable.Range(0, Allowance.MostFamilies + 1)
            .Select(i => new IPAddress([10, (byte)(100 + (i >> 16)), (byte)(i >> 8), (byte)i]))
            .ToList();
        // Leaves out the last two. The others number one less than the most that are counted, and
        // the refused caller fills the last place.
        foreach (var caller in flood[..^2])
        {
            for (var i = 0; i < spentByEach; i++)
                Assert.Null(allowance.Take(caller));
        }

        // Every one counted is still short of turns: none may be forgotten, so the newest are refused, and the caller too.
        var crowded = allowance.Take(flood[^1]);
        Assert.Equal("Too many are logging in at once.", crowded?.Message);
        // A flooder is whole again once all it spent has come back. With 3 a minute and 1 spent
        // that is 20 seconds; with 60 and 60 it is a full minute.
        var refilled = TimeSpan.FromMinutes((double)spentByEach / perMinute);
        Assert.Equal((int)refilled.TotalSeconds, crowded?.RetryAfter);
        // The caller's own message shows that it is still being counted. Had the flood pushed it
        // out, it would get the crowded message or a fresh allowance.
        Assert.Equal("Too many logins from this address.", allowance.Take(refused)?.Message);

        // With the millisecond passed before the flood, this stops one millisecond short of the
        // caller's first turn, so it is still refused. Two more milliseconds take it just past.
        clock.Pass(firstTurnBack - TimeSpan.FromMilliseconds(2));
        Assert.NotNull(allowance.Take(refused));
        clock.Pass(TimeSpan.FromMilliseconds(2));
        Assert.Null(allowance.Take(refused));
        // Exactly one turn came back. A caller who had been forgotten and counted afresh would
        // have its full allowance, which the cases with more than one turn would show here.
        Assert.NotNull(allowance.Take(refused));

        // Once the flood's stores are full again, they make room.
        clock.Pass(refilled - firstTurnBack + TimeSpan.FromMilliseconds(2));
        // Two milliseconds more than the refill time have now passed since the flood. Its members
        // may be forgotten, and the newcomer refused before finds a place.
        Assert.Null(allowance.Take(flood[^1]));
    }

    [Fact]
    public async Task A_private_server_listens_only_where_its_user_alone_can_reach_it_and_tidies_up()
    {
        var own = await PluvoServer.StartAsync(new()
        {
            ContentFolder = folder["served"],
            DataFolder = folder["private"],
            MostConnectionsPerAddress = 1,
            IsPrivate = true,
        });
        // The end point is a socket file, and its folder is what keeps other users out: outside
        // Windows, only the owner may read, write or enter it.
        var socket = Assert.IsType<UnixDomainSocketEndPoint>(own.EndPoint).ToString();
        var privateFolder = Path.GetDirectoryName(socket)!;
        try
        {
            if (!OperatingSystem.IsWindows())
            {
                Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute,
                    File.GetUnixFileMode(privateFolder));
            }
            // There is no TCP port on which other programs could reach it.
            Assert.Equal(0, own.Port);

            // Many callers at once, none of them with an address to be counted by.
            using var client = new HttpClient(new SocketsHttpHandler
            {
                ConnectCallback = async (_, cancel) =>
                {
                    // The connection goes to the socket file whatever the address says, so the
                    // host name in the request is never looked up. The stream owns the socket and
                    // closes it with the client.
                    var caller = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
                    await caller.ConnectAsync(own.EndPoint, cancel);
                    return new NetworkStream(caller, ownsSocket: true);
                },
            });
            // Twelve requests at once are all answered although the bound for one address is 1, so
            // that bound must not apply where callers have no address.
            var answers = await Task.WhenAll(
                Enumerable.Range(0, 3 * PerAddress).Select(_ => client.GetStringAsync("http://own/ping.txt")));
            Assert.All(answers, answer => Assert.Equal("pluvo", answer));
        }
        finally
        {
            await own.DisposeAsync();
        }

        // Disposing the server must remove the folder as well as the socket in it.
        Assert.False(Directory.Exists(privateFolder));
    }

    /// <summary>The machine's clock as a test moves it.</summary>
    private sealed class Clock : TimeProvider
    {
        private long now;

        /// <summary>
        /// One timestamp unit is one tick, so Pass can add a time span's ticks without converting
        /// them.
        /// </summary>
        public override long TimestampFrequency => TimeSpan.TicksPerSecond;

        public override long GetTimestamp() => now;

        public void Pass(TimeSpan time) => now += time.Ticks;
    }

    private async Task<TcpClient> Connect(string caller)
    {
        // Binding to the caller's address makes the server see the connection as coming from
        // there. Port 0 lets the system pick a free one.
        var socket = new TcpClient(new IPEndPoint(IPAddress.Parse(caller), 0));
        await socket.ConnectAsync(IPAddress.Loopback, server.Port);
        return socket;
    }

    /// <summary>Whether the server still holds the connection when the time is up.</summary>
    private static async Task<bool> IsOpenAfter(TcpClient socket, TimeSpan time)
    {
        using var patience = new CancellationTokenSource(time);
        try
        {
            // The server has nothing to say on a silent connection, so the read ends only when it
            // closes, which gives 0, or when the time is up.
            return await socket.GetStream().ReadAsync(new byte[1], patience.Token) > 0;
        }
        catch (OperationCanceledException)
        {
            return true;
        }
        catch (IOException)
        {
            // A connection that was reset, and not closed in the normal way, also counts as
            // closed.
            return false;
        }
    }

    /// <summary>The body of /ping.txt, or null when the server closes the connection unanswered.</summary>
    private async Task<string?> Probe(string caller)
    {
        var answer = await Ask(caller, "GET /ping.txt HTTP/1.0\r\nHost: a\r\n\r\n");
        // Skips the four characters of the blank line that ends the headers. An empty answer must
        // be sorted out first, since it has no such line.
        return answer.Length == 0 ? null : answer[(answer.IndexOf("\r\n\r\n", StringComparison.Ordinal) + 4)..];
    }

    private Task<string> LogIn(string caller, string customId, string? forwardedFor = null)
    {
        // The length sent below counts characters, which equals the bytes only while the title and
        // id are plain ASCII.
        var body = $$"""{"titleId":"T","customId":"{{customId}}","createAccount":true}""";
        // Null leaves the header out, while an empty text sends it with no value. The server must
        // deal with both, so they are kept distinct.
        var forwarded = forwardedFor is null ? "" : $"X-Forwarded-For: {forwardedFor}\r\n";
        return Ask(
            caller, $"POST /api/login HTTP/1.0\r\nHost: a\r\n{forwarded}Content-Length: {body.Length}\r\n\r\n{body}");
    }

    private async Task<string> Ask(string caller, string request)
    {
        using var socket = await Connect(caller);
        // Bounds the whole exchange. Running out of time is not caught, so a server that hangs
        // fails the test and is not taken for one that closed the connection.
        using var patience = new CancellationTokenSource(TimeSpan.FromSeconds(5));
        try
        {
            await socket.GetStream().WriteAsync(Encoding.ASCII.GetBytes(request), patience.Token);
            // Reads until the server closes, which it does after one answer because the requests
            // are HTTP/1.0 and do not ask to keep the connection.
            return await new StreamReader(socket.GetStream()).ReadToEndAsync(patience.Token);
        }
        catch (IOException)
        {
            // A reset while sending or reading is treated like a close without an answer, which
            // Probe turns into null.
            return "";
        }
    }
}
