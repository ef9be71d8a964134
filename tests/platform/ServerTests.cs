/*
 * Runs a real server on a temporary folder for each test and checks its answers over HTTP, or over
 * a bare socket where a client library would tidy the request. xUnit makes a new instance for each
 * test and calls InitializeAsync before it and DisposeAsync after it, so the folder, client,
 * errors and server belong to one test. LogIn gets a token through Post, and Post talks to
 * whichever server the field holds at that moment. Tests that stop the server to read or replace
 * its database start another on the same folder before they end.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json.Nodes;
using Microsoft.Data.Sqlite;
using Pluvo.Server;

namespace Pluvo.Platform.Tests;

/// <summary>The server as a stranger sees it: raw HTTP, with no client of ours in between.</summary>
public sealed class ServerTests : IAsyncLifetime
{
    private readonly TemporaryFolder folder = new();
    /// <summary>
    /// Without UseProxy = false, a proxy set in the environment could come between the tests and
    /// the loopback address.
    /// </summary>
    private readonly HttpClient client = new(new SocketsHttpHandler { UseProxy = false });
    /// <summary>
    /// Filled by the server through OnError, which may happen on other threads, and read by the
    /// test.
    /// </summary>
    private readonly ConcurrentQueue<Exception> errors = new();
    /// <summary>
    /// Set by InitializeAsync, and replaced by tests that restart the server, so don't keep a copy
    /// of it across a restart.
    /// </summary>
    private PluvoServer server = null!;

    public static TheoryData<string, string, int> BadRequests => new()
    {
        { "login", "", 400 },
        { "login", "{\"titleId\":", 400 },
        { "login", "[]", 400 },
        { "login", """{"titleId":"T","customId":""}""", 400 },
        { "login", """{"titleId":"T","customId":7}""", 400 },
        { "login", """{"titleId":"T","customId":"\ud800"}""", 400 },
        { "login", """{"\ud800":1}""", 400 },
        { "login", """{"titleId":"T","customId":"nobody"}""", 404 },
        { "user-data/update", """{"data":{"Name":"Lia","Age":8}}""", 400 },
        { "user-data/update", """{"data":{"Name":"Lia","Name":"Bia"}}""", 400 },
        { "user-data/update", "{\"data\":{\"Name\":\"" + new string('a', 2000) + "\"}}", 413 },
        { "user-data/update", $"{{\"data\":{JsonRecords.Write(Enumerable.Range(0, 65).ToDictionary(n => n, _ => ""))}}}", 413 },
        { "functions/UpdateStats", """{"parameters":{"spdScore":5,"defScore":1e40}}""", 400 },
        { "functions/Other", "{}", 404 },
        { "leaderboard", """{"statistic":"SpdScore","start":-1,"count":5}""", 400 },
        { "leaderboard/around", """{"statistic":"SpdScore","count":1000000}""", 400 },
        { "events", """{"events":[{"service":"design","name":"A"},3]}""", 400 },
        { "events", """{"events":[{"service":"design","name":"A","value":1e999}]}""", 400 },
    };

    /// <summary>
    /// Tests call this again after stopping the server: the folders stay the same, so the new
    /// server finds what the last one stored.
    /// </summary>
    public async Task InitializeAsync()
    {
        // Does nothing if the folder is there already, which lets this method run twice in one
        // test.
        Directory.CreateDirectory(folder["served"]);
        server = await PluvoServer.StartAsync(
            new() { ContentFolder = folder["served"], DataFolder = folder["served-data"], OnError = errors.Enqueue });
    }

    public async Task DisposeAsync()
    {
        client.Dispose();
        // The server stops before its folder is deleted, as its database lies in there.
        await server.DisposeAsync();
        folder.Dispose();
    }

    [Theory]
    [MemberData(nameof(BadRequests))]
    public async Task A_bad_request_is_refused_and_changes_nothing(string operation, string body, int status)
    {
        // The account is made first, so that the reads below have a player whose data could have
        // been changed.
        var token = await LogIn("ana");

        Assert.Equal(status, (await Post(operation, body, token)).Status);

        // Catches a request that was refused after part of it was applied. With Name "Lia" and Age
        // 8, storing the name before refusing the number would show here as
        // {"data":{"Name":"Lia"}}.
        Assert.Equal("""{"data":{}}""", (await Post("user-data/read", "{}", token)).Body);
        Assert.Equal("""{"statistics":[]}""", (await Post("statistics", "{}", token)).Body);
        // The bad event batches begin with a valid event, which must not be kept when the one
        // after it is refused.
        Assert.Empty(server.Events);
    }

    [Fact]
    public async Task A_token_reaches_only_its_own_players_data()
    {
        var ana = await LogIn("ana");
        // This id is made of SQL syntax: pasted into a query as text, its condition would match
        // other players too.
        var intruder = await LogIn("ana' OR '1'='1");
        // Logs in once more because LogIn returns only the token and drops the playerId. The
        // account exists by now, so createAccount isn't needed.
        var anaId = JsonNode.Parse((await Post("login", """{"titleId":"T","customId":"ana"}""")).Body)!["playerId"];
        await Post("user-data/update", """{"data":{"Name":"Ana"}}""", ana);

        // The body names Ana but the token is the other player's. The two reads below show that
        // the token decides: Age lands with its owner, and Ana's data stays as it was.
        await Post("user-data/update", $$$"""{"playerId":"{{{anaId}}}","data":{"Age":"9"}}""", intruder);

        Assert.Equal("""{"data":{"Name":"Ana"}}""", (await Post("user-data/read", "{}", ana)).Body);
        Assert.Equal("""{"data":{"Age":"9"}}""", (await Post("user-data/read", $$"""{"playerId":"{{anaId}}"}""", intruder)).Body);
        string[] guarded = ["user-data/read", "user-data/update", "statistics", "functions/UpdateStats", "leaderboard/around"];
        foreach (var operation in guarded)
        {
            // In turn: no token, the custom id, the player id, and a real token that lacks its
            // first character.
            foreach (var token in new[] { null, "ana", anaId!.ToString(), ana[1..] })
                Assert.Equal(401, (await Post(operation, "{}", token)).Status);
        }
    }

    [Fact]
    public async Task Credentials_are_not_stored_in_the_clear()
    {
        var token = await LogIn("a-secret-device-id");
        // The server is stopped first, so that it is no longer writing to the files read below.
        await server.DisposeAsync();

        // Joins the files of the data folder as text. Binary parts decode to noise, but plain
        // ASCII within them would still be found.
        var stored = string.Concat(Directory.GetFiles(folder["served-data"]).Select(File.ReadAllText));

        Assert.DoesNotContain("a-secret-device-id", stored);
        Assert.DoesNotContain(token, stored);
        // A new server on the same files must still know the old token, although the token itself
        // isn't in them.
        await InitializeAsync();
        Assert.Equal(200, (await Post("statistics", "{}", token)).Status);
    }

    [Theory]
    [InlineData("GET /open.bin", "", 200)]
    [InlineData("GET /../served-data/secret", "", 404)]
    [InlineData("GET /%2e%2e/served-data/secret", "", 404)]
    [InlineData("GET /..%2fserved-data%2fsecret", "", 404)]
    [InlineData("GET /..\\served-data\\secret", "", 404)]
    [InlineData("GET /alias.bin", "", 200)]
    [InlineData("GET /leak.bin", "", 404)]
    [InlineData("GET /aside/secret", "", 404)]
    [InlineData("GET /inner/leak.bin", "", 404)]
    [InlineData("GET /open.bin%00", "", 400)]
    [InlineData("GET /", "", 404)]
    [InlineData("DELETE /open.bin", "", 405)]
    [InlineData("GET /api/login", "", 405)]
    [InlineData("POST /api/events", "Content-Length: 70000\r\n", 413)]
    [InlineData("POST /api/events", "Transfer-Encoding: chunked\r\n\r\nFFFFFFFFFFFFFFFFFF\r\n", 400)]
    [InlineData("POST /api/login", "Transfer-Encoding: chunked\r\n\r\n80000000\r\n{}\r\n0\r\n", 400)]
    [InlineData("POST /api/login", "Transfer-Encoding: chunked\r\n\r\n2;x\r\n{}\r\nzz\r\n", 400)]
    public async Task Only_the_content_folder_is_served_and_huge_or_broken_bodies_are_refused(string line, string headers, int status)
    {
        // The folder outside must exist with a file in it, or a 404 would prove nothing about the
        // paths that lead there.
        Directory.CreateDirectory(folder["served-data"]);
        File.WriteAllText(folder["served-data/secret"], "secret");
        File.WriteAllText(folder["served/open.bin"], "open");

        // Links within the folder are followed only as far as its edge.
        File.CreateSymbolicLink(folder["served/alias.bin"], "open.bin");
        // This link leaves by an absolute path and "aside" by a relative one, resolved from the
        // link's own folder. "inner" points back at the served folder, so inner/leak.bin passes a
        // link that stays inside before one that leaves.
        File.CreateSymbolicLink(folder["served/leak.bin"], folder["served-data/secret"]);
        Directory.CreateSymbolicLink(folder["served/aside"], "../served-data");
        Directory.CreateSymbolicLink(folder["served/inner"], ".");
        // A bare socket sends the path as written, where HttpClient would resolve "/../" before
        // sending.
        using var socket = new TcpClient();
        await socket.ConnectAsync(IPAddress.Loopback, server.Port);

        // The last \r\n ends the headers. Chunked rows carry their own blank line and body, so for
        // them it comes after the body. The chunk size 80000000 is hexadecimal for 2147483648, one
        // more than an int holds. The Content-Length row sends no body, so its 413 has to come
        // from the header alone.
        await socket.GetStream().WriteAsync(Encoding.ASCII.GetBytes($"{line} HTTP/1.1\r\nHost: a\r\n{headers}\r\n"));

        // Reads only the status line, so it doesn't matter whether the server then closes the
        // connection.
        Assert.StartsWith($"HTTP/1.1 {status}", await new StreamReader(socket.GetStream()).ReadLineAsync());
        // Refusing such a request is an ordinary answer and must not be reported through OnError.
        Assert.Empty(errors);
    }

    [Fact]
    public async Task A_file_swapped_for_a_link_outside_while_it_is_asked_for_never_serves_the_outside()
    {
        Directory.CreateDirectory(folder["served-data"]);
        File.WriteAllText(folder["served-data/secret"], "secret");
        // Ends the swapping and the asking alike after ten seconds.
        using var stop = new CancellationTokenSource(TimeSpan.FromSeconds(10));

        // As fast as it can: the name is a file inside, then a link to the secret, then a file again, each put in place at once.
        var swapping = Task.Run(() =>
        {
            // File and link are prepared under names of their own and then moved over the served
            // one. Written straight to the served name, the text would go through the link and
            // overwrite the secret.
            var (file, link, swapped) = (folder["served/.file"], folder["served/.link"], folder["served/swapped.bin"]);
            while (!stop.IsCancellationRequested)
            {
                File.WriteAllText(file, "inside");
                File.Move(file, swapped, overwrite: true);
                // The move below frees this name again; creating a link fails where one already
                // exists.
                File.CreateSymbolicLink(link, folder["served-data/secret"]);
                File.Move(link, swapped, overwrite: true);
            }
        });
        // Eight askers run at once, each counting in its own dictionary, so no lock is needed
        // until the counts are added up below.
        var answers = await Task.WhenAll(Enumerable.Range(0, 8).Select(_ => Task.Run(async () =>
        {
            var seen = new Dictionary<string, int>();
            while (!stop.IsCancellationRequested)
            {
                using var response = await client.GetAsync(new Uri(server.Address, "swapped.bin"));
                // The key is the body of a successful answer, or else the status code.
                var what = response.IsSuccessStatusCode ? await response.Content.ReadAsStringAsync() : $"{(int)response.StatusCode}";
                seen[what] = seen.GetValueOrDefault(what) + 1;
            }
            return seen;
        })));
        // Brings out an exception from the swapping, without which the answers would prove little.
        await swapping;

        var seen = answers.SelectMany(counts => counts)
            .GroupBy(pair => pair.Key)
            .ToDictionary(group => group.Key, group => group.Sum(pair => pair.Value));
        Assert.False(
            seen.ContainsKey("secret"), $"The secret was served {seen.GetValueOrDefault("secret")} times in {seen.Values.Sum()}.");
        // Exactly these two: another status, an empty body or part of the text would add a third
        // key.
        Assert.Equal(["404", "inside"], seen.Keys.Order());
        // Enough successes to show that the file was really being served during the race.
        Assert.InRange(seen["inside"], 100, int.MaxValue);
        Assert.Empty(errors);
    }

    [Theory]
    [InlineData("random bytes")]
    [InlineData("cut short")]
    public async Task A_damaged_database_is_set_aside_once_and_begun_again_empty(string damage)
    {
        for (var i = 0; i < 40; i++)
            await LogIn($"player {i}");
        await server.DisposeAsync();
        var file = folder["served-data/backend.db"];
        var whole = File.ReadAllBytes(file);
        // Either the first half of the file, or random bytes of the same length, which leave
        // nothing of its header.
        var damaged = damage == "cut short" ? whole[..(whole.Length / 2)] : RandomNumberGenerator.GetBytes(whole.Length);
        File.WriteAllBytes(file, damaged);
        var notices = new ConcurrentQueue<string>();

        // The first start meets the damage and begins empty, so "player 1" is unknown (404) until
        // LogIn makes the account. The second must find that account (200) and give no further
        // notice.
        for (var start = 0; start < 2; start++)
        {
            server = await PluvoServer.StartAsync(new()
            {
                ContentFolder = folder["served"],
                DataFolder = folder["served-data"],
                OnNotice = notices.Enqueue,
            });
            Assert.Equal(start == 0 ? 404 : 200, (await Post("login", """{"titleId":"T","customId":"player 1"}""")).Status);
            Assert.Equal(200, (await Post("statistics", "{}", await LogIn("player 1"))).Status);
            await server.DisposeAsync();
        }

        // Single fails unless there was exactly one notice over both starts.
        Assert.Contains("backend.db.damaged", Assert.Single(notices));
        Assert.Equal(damaged, File.ReadAllBytes(file + ".damaged"));
        // Leaves a running server in the field for DisposeAsync, as the loop stopped its own.
        await InitializeAsync();
    }

    [Fact]
    public async Task Boards_of_a_database_from_before_titles_were_kept_with_statistics_still_rank()
    {
        await server.DisposeAsync();
        Directory.CreateDirectory(folder["served-data"]);
        // Without pooling, disposing the connection really closes the file before the server opens
        // it.
        using (var old = new SqliteConnection($"Data Source={folder["served-data/backend.db"]};Pooling=False"))
        {
            old.Open();
            using var command = old.CreateCommand();
            command.CommandText = """
                CREATE TABLE players (id INTEGER PRIMARY KEY, title TEXT NOT NULL, login_hash BLOB NOT NULL,
                    public_id TEXT NOT NULL UNIQUE, UNIQUE (title, login_hash));
                CREATE TABLE statistics (
                    player INTEGER NOT NULL, name TEXT NOT NULL, value INTEGER NOT NULL, PRIMARY KEY (player, name));
                INSERT INTO players VALUES (1, 'T', $ana, 'a'), (2, 'U', $bia, 'b'), (3, 'T', $caio, 'c');
                INSERT INTO statistics VALUES (1, 'SpdScore', 5), (2, 'SpdScore', 9), (3, 'SpdScore', 7);
                """;
            // Fills $ana, $bia and $caio with the SHA-256 of each name's UTF-8 bytes.
            foreach (var name in new[] { "ana", "bia", "caio" })
                command.Parameters.AddWithValue("$" + name, SHA256.HashData(Encoding.UTF8.GetBytes(name)));
            command.ExecuteNonQuery();
        }

        await InitializeAsync();
        var (_, board) = await Post("leaderboard", """{"statistic":"SpdScore","start":0,"count":5}""", await LogIn("ana"));

        // The statistics table has no title, so it must come from the players. Bia's 9 would lead,
        // but she belongs to title U; in T, player 3 with 7 comes before player 1 with 5.
        Assert.Equal(
            """{"entries":[{"displayName":"Arara 3","position":0,"value":7},{"displayName":"Capivara 1","position":1,"value":5}]}""",
            board);
    }

    /// <summary>
    /// Makes the account on first use and logs in to it afterwards. The id goes into the JSON
    /// unescaped, so it must not hold quotes or backslashes.
    /// </summary>
    private async Task<string> LogIn(string customId)
    {
        var (_, body) = await Post("login", $$"""{"titleId":"T","customId":"{{customId}}","createAccount":true}""");
        return (string)JsonNode.Parse(body)!["token"]!;
    }

    /// <summary>
    /// Returns the status instead of throwing on a refusal, so that tests can check it. A null
    /// token sends no Authorization header.
    /// </summary>
    private async Task<(int Status, string Body)> Post(string operation, string body, string? token = null)
    {
        using var request = new HttpRequestMessage(HttpMethod.Post, new Uri(server.Address, "api/" + operation));
        request.Content = new StringContent(body);
        request.Headers.Authorization = token is null ? null : new("Bearer", token);
        using var response = await client.SendAsync(request);
        return ((int)response.StatusCode, await response.Content.ReadAsStringAsync());
    }
}
