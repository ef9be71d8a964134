/*
 * Checks the climber's score boards and stored results against a test server that can be slowed or
 * refused. Store puts results on the server under a chosen player name, and the tests then open
 * boards or scenes and compare rows or Data.highScore. Replies take time, so most checks come
 * after a wait, and some tests delay them on purpose to let another action overtake.
 */
namespace qz012kelmo.Tests;

public sealed class BoardTests
{
    [Fact]
    public void A_long_board_adds_the_players_row_scrolls_and_leaves_nothing_chosen()
    {
        using var app = Visit.Open(ClimberModule.HeroSelection);
        foreach (int rival in Enumerable.Range(1, 51))
            Store(app, $"rival {rival}", rival * 3);

        // A hero is chosen first, so that finding none chosen after closing the board means
        // something.
        app.Tap("speed").Tap("trophy").Tap("board-speed").WaitUntil(() => app.Find<Leaderboard>().showingLeaderboard);
        var rows = Node.FindAll<PlayerInfo>();
        app.Wait(0.5f).Shot("14-board");
        // Rivals hold 3 to 153 points. The board shows the best 50 and then the player, who has no
        // points and so stands 52nd, which makes 51 rows.
        Assert.Equal((51, "153", "52"), (rows.Count, rows[0].scoreTxt.Text, rows[^1].posTxt.Text));
        Assert.Same(rows[^1], Assert.Single(rows, row => row.curPlayerMark.Active));

        app.Drag(new Vector2(780, 220), new Vector2(780, 450));
        Assert.InRange(app.Find<Leaderboard>().playerInfos.Position.Y, 200, 240);
        app.Tap("close").Step();
        Assert.Equal((HeroClass.None, false), (app.Find<Data>().heroClass, app.CanTap("play")));
    }

    [Fact]
    public void A_late_reply_does_not_fill_another_board()
    {
        using var app = Visit.Open(ClimberModule.HeroSelection);
        Store(app, "rival", 40);
        app.Network.Slow(2, "leaderboard");
        app.Tap("trophy").Tap("board-speed").Tap("back").Tap("board-magic").Wait(9);
        // The rival has 40 on the speed board and 0 on this one, so a 40 here would come from the
        // late reply.
        Assert.Equal(["0", "0"], Node.FindAll<PlayerInfo>().Select(row => row.scoreTxt.Text));
    }

    [Fact]
    public void Results_wait_for_the_read_and_keep_the_larger_until_erased()
    {
        using var app = Visit.Open(ClimberModule.Open);
        Store(app, "MorningHarborQuiets", 40);
        var data = app.Find<Data>();
        data.KeepBest(1, 7, 3);
        app.Network.Slow(1, "statistics");
        Scenes.Load(ClimberModule.GameOver);
        app.Wait(4);
        // The larger value wins in each place: 40 comes from the server and 7 from KeepBest,
        // though the read answered after the scene had opened.
        Assert.Equal([40, 7, 0, 0], data.highScore);

        // An erasure that comes before the read has answered still holds.
        app.Network.Slow(3, "statistics");
        app.Tap("heroines").Tap("trophy").Tap("Apagar recordes").Wait(8).Network.Restore();
        app.Find<GameController>().Restart();
        app.Wait(2);
        Assert.Equal([0, 0, 0, 0], data.highScore);
    }

    [Fact]
    public void Without_the_server_the_board_says_so_and_the_game_plays_on()
    {
        using var app = Visit.Open(ClimberModule.Open).ExpectError("");
        app.Network.Refuse();
        app.ToSelection().Tap("trophy").Tap("board-trio").WaitUntil(() => app.Find<Leaderboard>().failureNotice.Active);
        var climber = app.Tap("close").Choose(HeroClass.Speed);
        climber.Until(() => climber.Stage.score > 0).GiveUp();
    }

    private static void Store(TestApp app, string player, int speedScore)
    {
        var backend = Pluvo.Platform.Services.Backend.Separate();
        backend.LogIn(player);
        var results = new System.Text.Json.Nodes.JsonObject();
        // The speed board alone gets the score; the other three get 0, which lets tests tell the
        // boards apart.
        foreach (var name in new[] { "spd", "def", "mgc", "tri" })
            (results[name + "Score"], results[name + "Rank"]) = (name == "spd" ? speedScore : 0, 0);
        var reply = backend.Execute("UpdateStats", results);
        // Frames must run until the server answers, or a board opened next could miss this result.
        app.WaitUntil(() => reply.IsDone);
    }
}
