/*
 * Walks through the home area screen by screen, with Launch, OpenDialog and Leave from HomeRig as
 * the steps. The first walk reaches games from the grid, search, a sponsor and the favourites,
 * then checks the order of the events that the server received. The second fills the favourites,
 * plays one without a network and replaces it. The third cuts off the services before home opens.
 * Leave returns to a settled home, from which the next step can tap.
 */
using static Pluvo.Hub.Tests.Home.HomeRig;

namespace Pluvo.Hub.Tests.Home;

/// <summary>A child's ways to a game, and the keeping of favourites.</summary>
public class HomePlaythroughs
{
    /// <summary>
    /// Answers for the game that is open now, so the long walk keeps the name in a local before it
    /// leaves.
    /// </summary>
    private static string Running => AssetBundleManager.instance!.GetGaName();

    [Fact, Bench]
    public void AGameOpensFromHomeSearchASponsorAndTheFavourites()
    {
        using var app = Start();
        app.Shot("home-1-grid");
        var before = GamesShown();
        app.Tap("shuffle").Settled().Shot("home-2-shuffled");
        Assert.NotEqual(before, GamesShown());

        string favourite = GamesShown()[0];
        app.Launch(favourite);
        string fromHome = Running;
        app.OpenDialog().Shot("home-8-dialog-add").Tap("add favourite").WaitUntil(() => FavouriteGames.Ids.Count == 1);
        app.Leave().ExpectNothingLeftBehind();

        app.Tap("search").WaitForScene("tags").Wait(1.2f).Shot("home-3-search");
        app.Tap("animais").WaitForScene("tags-result").Wait(1).Shot("home-4-results");
        // Goes back and picks the tag again, so the game is launched from a second visit to the
        // results.
        app.Tap("back").WaitForScene("tags").Wait(1).Tap("animais").WaitForScene("tags-result").Wait(1).Launch(Tiles()[0]);
        string fromSearch = Running;
        app.Leave();

        app.Tap(app.ShuffleFor(TileTags.Sponsor, "pirilampo")).WaitFor("close advert").Wait(0.6f).Shot("home-5-advert");
        app.Tap("close advert").WaitForScene("sponsor").Wait(1).Shot("home-6-sponsor").Tap("banner").Launch(Tiles()[0]);
        string fromSponsor = Running;
        Assert.Equal("https://example.com/parque-pirilampo", Assert.Single(app.OpenedLinks).AbsoluteUri);
        app.Leave();

        app.Tap("favourites").WaitForScene("favorites").Wait(1.2f).Shot("home-7-favourites").Launch(TileOf(favourite));
        app.Leave().ExpectNothingLeftBehind();

        app.ExpectEvents(
            "ScreenView:Home", "UI:Home:Shuffle", $"OpenGame:{fromHome}:Home", $"Favoritate:Overflow:{fromHome}",
            $"Favoritate:On:{fromHome}", "ScreenView:Search", "SearchTag:animais:Search", $"OpenGame:{fromSearch}:Search",
            "ScreenView:Sponsor:pirilampo", "BannerClick:Sponsor:pirilampo", $"OpenGame:{fromSponsor}:Sponsor:pirilampo",
            "ScreenView:Favorites", $"OpenGame:{fromHome}:Favorites");
        Assert.Contains(app.Server.Events, arrived => arrived.Name == "enter_scene" && arrived.Details!.Contains("22"));
    }

    [Fact]
    public void SixFavouritesFitAndPlayOfflineAndTheSeventhWaitsForARemoval()
    {
        using var app = Start();
        app.Tap("favourites").WaitForScene("favorites").Wait(1).Shot("home-7-no-favourites").Leave();
        var sponsored = Services.Keys.LoadList(HubKeys.GamesSponsored);
        // Six games fill the list and the seventh is turned away. Sponsored ones are left out
        // because the grid does not deal them as games, so Launch would find no tile.
        var games = Services.Keys.LoadList(HubKeys.GamesList).Except(sponsored).Take(7).ToList();
        foreach (string id in games[..6])
            app.Launch(id).OpenDialog().Tap("add favourite").WaitUntil(() => FavouriteGames.Ids.Contains(id)).Leave();

        app.Launch(games[6]).OpenDialog().Shot("home-8-dialog-full");
        Assert.False(app.CanTap("add favourite"));
        app.Tap("understood").Leave();

        // With the packages folder gone and the network refused, the favourites have to play from
        // what was saved for them.
        app.Restart(() => Directory.Delete(Path.Combine(app.DataFolder, "packages"), recursive: true));
        app.Network.Refuse();
        app.Settled().Tap("favourites").WaitForScene("favorites").Wait(1.2f).Shot("home-7-six-favourites");
        Assert.Equal(games[..6], GamesShown());
        app.Launch(TileOf(games[2])).OpenDialog().Shot("home-8-dialog-remove").Tap("remove favourite").Leave();
        Assert.False(Services.Files.Exists($"{games[2]}.pluvo"));

        app.Network.Restore();
        app.Launch(games[6]).OpenDialog().Tap("add favourite").WaitUntil(() => FavouriteGames.Ids.Count == 6);
        // Removing games[2] closes the gap and the new favourite joins at the end: 0, 1, 3, 4, 5,
        // 6.
        Assert.Equal(games.Where(id => id != games[2]), FavouriteGames.Ids);
    }

    [Fact]
    public void WithEveryServiceDownASponsorsGameStillOpensAtOnce()
    {
        using var app = SampleGame.App();
        // The refusal must come before GoHome, so the app is built here and not by Start, which
        // returns only once home has settled.
        app.Network.Refuse("api/");
        // The time limit of 1 is the point: a dead service must not hold back the sponsor's
        // screen.
        app.GoHome().Settled().Tap(app.ShuffleFor(TileTags.Sponsor, "folhaviva")).WaitForScene("sponsor", timeout: 1);
        app.Wait(1).Shot("home-6-sponsor-club").Launch(Tiles()[0]).Leave().ExpectNothingLeftBehind();
        Assert.Empty(app.Server.Events);
    }
}
