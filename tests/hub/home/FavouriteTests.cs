/*
 * Checks when a game becomes a favourite and when it must not: after bad, late or abandoned
 * downloads, with a full list and with ids unfit for a file name. InAGame opens the first game on
 * the home grid; the tests then work the dialog, spoil the network and read FavouriteGames.Ids and
 * the stored files. One test follows a game's analytics events instead.
 */
using static Pluvo.Hub.Tests.Home.HomeRig;

namespace Pluvo.Hub.Tests.Home;

public class FavouriteTests
{
    [Theory]
    [InlineData(500, "Internal error")]
    [InlineData(200, "<html>Welcome to the hotel's network</html>")]
    [InlineData(200, "")]
    public void ABadAnswerIsNeitherStoredNorListed(int status, string body)
    {
        using var app = InAGame(out string id);
        app.Network.Answer(status, body);

        app.OpenDialog().Tap("add favourite").WaitFor("understood").Wait(0.5f).Shot("home-8-dialog-failed").Tap("understood");

        Assert.Empty(FavouriteGames.Ids);
        Assert.False(Services.Files.Exists($"{id}.pluvo"));
        Assert.Null(Node.FindTagged("CanvasFav"));
    }

    [Fact]
    public void InAPausedGameAStallIsReportedAndALateAnswerStillAdds()
    {
        using var app = InAGame(out string id);
        // A node that already has this name goes at once, so that a search by name finds the
        // counting Shifter.
        Node.Find("FavShifter")?.DestroyNow();
        var shifter = new Node("FavShifter").Add<Shifter>();
        // A time scale of 0 is the pause, so the stall must be timed by a clock that ignores it;
        // the report is due between 9.5 and 10.5 into the wait.
        Time.Scale = 0;
        app.Network.Stall("games/");

        app.OpenDialog().Tap("add favourite").Wait(9.5f).Shot("home-8-dialog-download");
        Assert.False(app.CanTap("understood") || app.CanTap("add favourite") || app.CanTap("home"));
        app.WaitFor("understood", timeout: 1).Network.Restore();
        app.WaitUntil(() => Node.FindTagged("CanvasFav") is null);

        Assert.Equal([id], FavouriteGames.Ids);
        Assert.Equal(1, shifter.Changes);
    }

    [Fact]
    public void ClosingTheDialogGivesUpItsDownload()
    {
        using var app = InAGame(out _);
        app.Network.Slow(2, "games/");

        // Waiting 4 against a delay of 2 leaves time for an answer that was not given up to arrive
        // and be added.
        app.OpenDialog().Tap("add favourite").Tap("close favourite").Wait(4);

        Assert.Empty(FavouriteGames.Ids);
    }

    /// <summary>
    /// A null id stands for the running game, so the first case is refused for its seven favourites
    /// alone and the others for their id alone.
    /// </summary>
    [Theory]
    [InlineData(7, null)]
    [InlineData(0, "../escape")]
    [InlineData(0, "")]
    public void AnOverfullListOrAnIdThatIsNoFileNameDownloadsNothing(int favourites, string? id)
    {
        using var app = InAGame(out string running);
        Services.Keys.Save(HubKeys.Favorites, Enumerable.Range(0, favourites).Select(number => $"other{number}"));
        app.OpenDialog().Network.ForgetRequests();
        Assert.Equal(favourites > 0, app.CanTap("understood"));

        AssetBundleManager.instance!.gameId = id ?? running;
        app.Find<ButtonOkToFavorite>().OnClickCaller();
        app.Wait(1);

        Assert.DoesNotContain(app.Network.Requests, address => address.Contains("games/"));
        Assert.Equal(favourites, FavouriteGames.Ids.Count);
    }

    [Fact]
    public void AGamesEventsCarryItsNameOrAStandIn()
    {
        using var app = InAGame(out _);
        // The name is read before Leave, because the caller made afterwards has no running game
        // and sends "gamename".
        string name = AssetBundleManager.instance!.GetGaName();
        var caller = new Node("caller").Add<AnalyticsCaller>();
        caller.CallGAGamePlayButton();
        caller.CallGAGameOverScore(120);
        app.Leave();
        new Node("caller").Add<AnalyticsCaller>().CallGAGamePlayAgainButton();

        app.ExpectEvents($"PlayGame:{name}:Cover", $"InGame:{name}:GameOver:Score", "PlayGame:gamename:GameOver");
        Assert.Equal(120, app.Server.Events.Single(arrived => arrived.Name.EndsWith(":Score")).Value);
    }

    private static TestApp InAGame(out string id)
    {
        var app = Start();
        id = GamesShown()[0];
        return app.Launch(id);
    }

    private sealed class Shifter : Component
    {
        public int Changes { get; private set; }

        public void ClickButton() => Changes++;
    }
}
