using System.Text.Json.Nodes;

namespace qz012kelmo;

/// <summary>The game's own login at the backend, which keeps the best results and ranks them.</summary>
public sealed class BackendLogin : Component
{
    private const int BoardLength = 50;

    /// <summary>How the statistics' names begin, by class.</summary>
    private static readonly string[] Prefixes = ["Spd", "Def", "Mgc", "Tri"];
    private static readonly string[] Parameters =
        ["spdScore", "defScore", "mgcScore", "triScore", "spdRank", "defRank", "mgcRank", "triRank"];

    public Leaderboard? leaderboardObj;
    public string titleId = Backend.DefaultTitleId;

    /// <summary>With this default every device is the same player.</summary>
    public string customId = "MorningHarborQuiets";

    /// <summary>Sends the results as soon as it can, as after a climb.</summary>
    public bool sendsOnStart;

    private Data data = null!;
    private Backend backend = null!;
    private bool hasRead;
    private bool wantsToSend;
    private int latestBoard;

    /// <summary>Sends the best results, but only after the stored ones were read: they would be overwritten otherwise.</summary>
    public void StartCloudUpdateStats()
    {
        wantsToSend = !hasRead;
        if (wantsToSend)
            return;

        var parameters = new JsonObject();
        foreach (var (name, value) in Parameters.Zip([.. data.highScore, .. data.highRank]))
            parameters[name] = value;

        backend.Execute("UpdateStats", parameters, logEvent: true).Then(reply =>
        {
            if (reply.Error is null)
                data.IsErasePending = false;
            if ((reply.Error ?? reply.Result!["messageValue"]?.ToString()) is { } message)
                Log.Info(message);
        });
    }

    /// <summary>Fetches the board of the class that the panel has loaded, whatever the argument.</summary>
    public void GetLeaderBoarder(string heroClass)
    {
        var (statistic, board) = (LeaderboardTag(), ++latestBoard);
        Await(backend.GetLeaderboard(statistic, 0, BoardLength), board, (panel, top) =>
        {
            foreach (var entry in top)
                panel.AddPlayerToLeaderboard(entry.Position + 1, entry.DisplayName, entry.Value);
            Await(backend.GetLeaderboardAroundPlayer(statistic, 1), board, MarkPlayer);
        });
    }

    public string LeaderboardTag() => HeroClass.IndexOf(data.heroClass) is >= 0 and var index ? Prefixes[index] + "Score" : "";

    protected override void OnStart()
    {
        data = Node.Find<Data>()!;
        wantsToSend = sendsOnStart;
        backend = Services.Backend.Separate();
        if (backend.TitleId == "")
            backend.TitleId = titleId;

        // The replies are followed even when the scene is gone: a child who leaves at once keeps her record.
        backend.LogIn(customId).Then(login =>
        {
            if (login.Error is { } report)
            {
                Log.Warning("Backend login failed");
                Log.Error("Details:");
                Log.Error(report);
                return;
            }

            backend.GetStatistics().Then(TakeStatistics);
            Log.Info("Backend login succeeded");
        });
    }

    private static void MarkPlayer(Leaderboard panel, List<LeaderboardEntry> own)
    {
        foreach (var entry in own)
        {
            Log.Info($"{entry.DisplayName} (around): {entry.Position}");
            panel.FindCurrentPlayer(entry.Position, entry.DisplayName, entry.Value);
        }
    }

    private void TakeStatistics(Request<Dictionary<string, int>> reply)
    {
        if (reply.Error is { } report)
        {
            Log.Error(report);
            return;
        }

        var stored = reply.Result!;
        for (int i = 0; i < Prefixes.Length && !data.IsErasePending; i++)
            data.KeepBest(i, stored.GetValueOrDefault(Prefixes[i] + "Score"), stored.GetValueOrDefault(Prefixes[i] + "Rank"));
        hasRead = true;
        if (wantsToSend || data.IsErasePending)
            StartCloudUpdateStats();
    }

    /// <summary>Hands a reply to the panel, unless the panel has moved on meanwhile.</summary>
    private void Await(Request<List<LeaderboardEntry>> request, int board, Action<Leaderboard, List<LeaderboardEntry>> show) =>
        request.Then(reply =>
        {
            if (reply.Error is { } report)
                Log.Error(report);
            if (board != latestBoard || leaderboardObj.Live is not { } panel || !panel.GetLoaddingLeaderboard())
                return;

            if (reply.Error is null)
                show(panel, reply.Result!);
            else
                panel.ShowFailure();
        });
}
