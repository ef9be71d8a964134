/*
 * Checks how the home grid fills its eight places, with settings and stored lists changed to force
 * each case. A test saves or deletes keys first and then calls DealWith, which opens home afresh,
 * so that the deal works from the changed lists. Tiles, GamesShown and PictureOf then tell by tag
 * and picture what was dealt.
 */
using static Pluvo.Hub.Tests.Home.HomeRig;

namespace Pluvo.Hub.Tests.Home;

public class GridTests
{
    [Fact]
    public void EveryOpeningFillsEightPlacesWithTheFirstScreenGamesAndNoSponsoredOne()
    {
        using var app = Start();
        var sponsored = Services.Keys.LoadList(HubKeys.GamesSponsored);
        // These come from the end of the list, so that list order alone would not favour them.
        // Sponsored games get the same mark below, to show that it does not let them in.
        var first = Services.Keys.LoadList(HubKeys.GamesList).Except(sponsored).TakeLast(3).ToList();
        Rewrite(HubKeys.GamesFirstscreen, id => first.Contains(id) || sponsored.Contains(id) ? "true" : "false");

        for (int opening = 0; opening < 12; opening++)
        {
            app.DealWith(sponsors: 100, search: 100);
            List<Node> all = [.. Tiles(), .. Tiles(TileTags.Sponsor), .. Tiles(TileTags.Search)];
            Assert.Equal(8, all.Select(tile => tile.Parent).Distinct().Count());
            Assert.Equal(8, all.Select(PictureOf).Where(name => name != "").Distinct().Count());
            Assert.All(all, tile => Assert.Equal(1, tile.Scale, tolerance: 0.01));
            Assert.Equal(2, Tiles(TileTags.Sponsor).Count);
            Assert.Empty(first.Except(GamesShown()));
            Assert.Empty(sponsored.Intersect(GamesShown()));
        }

        // Guards the checks above: with no sponsored games, or with ones outside the games list,
        // their absence from the grid would prove nothing.
        Assert.NotEmpty(sponsored);
        Assert.Empty(sponsored.Except(Services.Keys.LoadList(HubKeys.GamesList)));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(5)]
    public void AShortCatalogueWithoutTagsOrSponsorsShowsWhatThereIs(int count)
    {
        using var app = Start();
        var games = Services.Keys.LoadList(HubKeys.GamesList).Take(count).ToList();
        Services.Keys.Save(HubKeys.GamesList, games);
        string[] lost = [HubKeys.TagsList, HubKeys.SponsorsList, HubKeys.SponsorsThumb, HubKeys.GamesSponsorStatus];
        foreach (string key in lost)
            Services.Keys.Delete(key);

        app.DealWith(sponsors: 100, search: 100);
        // Both sides are sorted because the places vary; a game shown twice would still fail.
        Assert.Equal(games.Order(), GamesShown().Order());
        app.Tap("shuffle").Settled();
        Assert.Equal(games.Order(), GamesShown().Order());
        Assert.Empty(Tiles(TileTags.Sponsor).Concat(Tiles(TileTags.Search)));
        if (count == 1)
            app.Shot("home-2-one-game");
    }

    /// <summary>
    /// There are eight places, so 11 sponsors fill them and three are left out. In the second case
    /// only s0 has a game; s1 and s2 hold "empty" and stay away.
    /// </summary>
    [Theory]
    [InlineData(11, 11, 8)]
    [InlineData(3, 1, 1)]
    public void AtMostEightSponsorsShowAndOnlyThoseWithGames(int sponsors, int withGames, int shown)
    {
        using var app = Start();
        var ids = Enumerable.Range(0, sponsors).Select(number => $"s{number}").ToList();
        Services.Keys.Save(HubKeys.SponsorsList, ids);
        Services.Keys.Save(HubKeys.SponsorsThumb, ids.ToDictionary(id => id, _ => "pirilampo-thumb"));
        var games = ids.ToDictionary(id => id, List<string> (id) => [ids.IndexOf(id) < withGames ? "game" : "empty"]);
        Services.Keys.Save(HubKeys.SponsorGameId, games);

        app.DealWith(sponsors: 100, search: 0).Tap("shuffle").Settled();

        Assert.Equal(shown, Tiles(TileTags.Sponsor).Count);
        // DealWith set this to 0, yet it reads 1 after the deal.
        Assert.Equal(1, app.Find<GamesDbBehaviourScript>().searchAppearPercentage);
    }
}
