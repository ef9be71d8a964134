using System.Text.Json.Nodes;
using Pluvo.Server;

namespace Pluvo.Platform.Tests;

/// <summary>The clients of the backend, the analytics services and the ads service, against the real server.</summary>
public sealed class ClientTests : PlatformRig
{
    [Fact]
    public void Calls_keep_their_order_and_the_profile_outlives_a_reinstall()
    {
        Network.Slow(1, "login");
        var login = Services.Backend.LogIn(Services.Device.Id);
        Services.Backend.UpdateUserData(new() { ["Name"] = "João", ["Age"] = "5" });
        Result(Services.Backend.UpdateUserData(new() { ["Age"] = "12+" }));
        Services.EraseData();
        Restart();

        Assert.NotNull(Finish(Services.Backend.GetUserData()).Error);
        Assert.Equal(login.Result, Result(Services.Backend.LogIn(Services.Device.Id)));
        Result(Services.Backend.Separate().LogIn("a game's own account"));

        Assert.Equal(new() { ["Name"] = "João", ["Age"] = "12+" }, Result(Services.Backend.GetUserData()));
    }

    [Fact]
    public void A_wrong_or_missing_answer_fails_the_call_and_not_the_next()
    {
        Action[] faults = [() => Network.Answer(200, "<html>"), () => Network.Answer(200, "{}"), () => Network.Stall()];
        foreach (var fault in faults)
        {
            fault();
            Assert.NotNull(Finish(Services.Backend.LogIn("ana")).Error);
            Assert.False(Services.Backend.IsLoggedIn);
        }

        Network.Restore();
        Result(Services.Backend.LogIn("ana"));
    }

    [Fact]
    public async Task A_server_that_asks_for_a_pause_counts_as_absent_until_it_is_over()
    {
        await using var strict = await PluvoServer.StartAsync(new()
        {
            ContentFolder = Folder["served"],
            DataFolder = Folder["strict"],
            LoginsPerMinute = 1,
        });
        Restart(Task.FromResult(strict.EndPoint));
        Result(Services.Backend.LogIn("ana"));
        var game = Services.Backend.Separate();

        var refused = game.LogIn("bia");
        refused.Then(_ => Assert.True(game.IsAway, "The pause began after the caller heard of the refusal."));
        Assert.Contains("pause of 60 s", Finish(refused).Error);
        var back = Services.Backend.WhenBack();
        Network.ForgetRequests();
        Pass(59);
        Assert.Contains("away", Finish(Services.Backend.GetUserData()).Error);
        Assert.Contains("away", Finish(game.LogIn("bia")).Error);
        Assert.Empty(Network.Requests);
        Assert.False(back.IsDone);

        Pass(1);
        Assert.Equal((true, false), (back.IsDone, Services.Backend.IsAway));
        Assert.Empty(Result(Services.Backend.GetUserData()));
    }

    [Fact]
    public void Leaderboards_rank_the_stored_statistics()
    {
        var players = new[] { 10, 30, 20, 30 }.Select(Climber).ToList();
        var newcomer = Services.Backend.Separate();
        newcomer.LogIn("newcomer");

        var board = Result(players[0].GetLeaderboard("SpdScore", 0, 3));

        Assert.Equal([new("Tucano 2", 0, 30), new("Tatu 4", 1, 30), new LeaderboardEntry("Arara 3", 2, 20)], board);
        Assert.Equal([new("Capivara 1", 3, 10)], Result(players[0].GetLeaderboardAroundPlayer("SpdScore", 1)));
        Assert.Equal([new("Onça 5", 4, 0)], Result(newcomer.GetLeaderboardAroundPlayer("SpdScore", 1)));
        Assert.Equal(4, Result(players[2].GetStatistics())["TriRank"]);
    }

    [Fact]
    public void Events_wait_for_their_service_and_the_server_and_arrive_once_in_order()
    {
        var ids = Enumerable.Range(0, 45).Select(n => $"UI:Home:{n}").ToList();
        ids.ForEach(Services.Analytics.Send);
        Services.Telemetry.UserId = "family";
        Services.Telemetry.LogEvent("enter_scene", "scene_index", 22);
        Pass(1);
        Assert.Empty(Network.Requests);

        Network.Refuse();
        Services.Analytics.Initialise();
        Services.Analytics.Send("InGame:Score", 120);
        Pass(5);
        Network.Restore();
        Pass(15);
        Assert.Equal([.. ids, "InGame:Score"], Server.Events.Select(sent => sent.Name));
        Assert.Equal(120, Server.Events[^1].Value);

        Services.Telemetry.EnableCollection();
        Pass(0.1f);
        var details = JsonNode.Parse(Server.Events[^1].Details!)!;
        Assert.Equal((22, "family"), ((int)details["parameters"]!["scene_index"]!, (string?)details["userId"]));
    }

    [Theory]
    [InlineData(Ads.HouseUnit, "loaded drawn opened closed")]
    [InlineData("other", "failed")]
    [InlineData("", "failed")]
    public void An_interstitial_runs_its_course_once(string unit, string course)
    {
        var seen = new List<string>();
        Services.Ads.Presenter = shown => seen.Add(shown.Advert!.Headline.Length > 0 ? "drawn" : "blank");
        var ad = Services.Ads.CreateInterstitial(unit);
        ad.Loaded += () => seen.Add("loaded");
        ad.FailedToLoad += _ => seen.Add("failed");
        ad.Opened += () => seen.Add("opened");
        ad.Closed += () => seen.Add("closed");

        ad.Load();
        for (var i = 0; i < 3; i++)
        {
            ad.Show();
            ad.Close();
            Step();
        }

        Assert.Equal(course, string.Join(' ', seen));
    }

    private Backend Climber(int score, int number)
    {
        var backend = Services.Backend.Separate();
        backend.LogIn($"climber {number}");
        var answer = Result(backend.Execute("UpdateStats", new()
        {
            ["spdScore"] = score,
            ["defScore"] = 0,
            ["mgcScore"] = 0,
            ["triScore"] = 0,
            ["spdRank"] = 0,
            ["defRank"] = 0,
            ["mgcRank"] = 0,
            ["triRank"] = 4,
        }));
        Assert.NotNull(answer["messageValue"]);
        return backend;
    }
}
