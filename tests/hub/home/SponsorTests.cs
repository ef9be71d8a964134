/*
 * Checks the sponsor scene and the advert that comes before it. The first test writes a sponsor's
 * row into the stored keys and reopens the scene on it; the others start from the sponsor tile of
 * Home and differ in when the advert is closed or whether it arrives.
 */
using static Pluvo.Hub.Tests.Home.HomeRig;

namespace Pluvo.Hub.Tests.Home;

public class SponsorTests
{
    [Fact]
    public void HolesStayUnseenAndAnUnsafeLinkStaysShut()
    {
        using var app = Start();
        var games = Services.Keys.LoadList(HubKeys.GamesList);
        // Five slots are shown: the holes between games keep their place as tiles that can't be
        // tapped, while the four after the last game get no tile.
        List<string> slots = [games[0], games[1], "empty", "empty", games[2], "empty", "empty", "empty", "empty"];
        Services.Keys.Save(HubKeys.SelectedSponsor, "folhaviva");
        Services.Keys.Save(HubKeys.SponsorGameId, [KeyValuePair.Create("folhaviva", slots)]);
        Rewrite(HubKeys.SponsorsLinkAndroid, _ => "file:///bin/sh");
        Rewrite(HubKeys.SponsorsPanelX, _ => "12.5");

        app.Reopen(HubScenes.Sponsor).Tap("banner");

        Assert.Empty(app.OpenedLinks);
        Assert.Equal(12.5f, app.Find("games").LocalPosition.X);
        Assert.Equal(slots[..5], GamesShown());
        Assert.Equal([true, true, false, false, true], Tiles().Select(app.CanTap));
        Assert.All(Tiles()[2].Children, trimming => Assert.False(trimming.Active));
        app.Leave();
    }

    [Fact]
    public void AnAdvertClosedAfterItsTimeAsksForNoSecondScene()
    {
        using var app = Start();
        app.Tap(app.ShuffleFor(TileTags.Sponsor)).WaitFor("close advert").WaitForScene("sponsor", timeout: 6).Wait(1);
        var screen = app.Find<SponsorGameBehaviour>();

        app.Tap("close advert").Wait(1);

        // The same screen still being alive shows that closing the advert late did not load the
        // scene again.
        Assert.True(screen.IsAlive);
        app.Leave().ExpectNothingLeftBehind();
    }

    [Fact]
    public void AnAdvertThatNeverComesHoldsTheChildFiveSecondsAndIsNotShownLater()
    {
        using var app = Start();
        app.Network.Stall("advert");
        app.Tap(app.ShuffleFor(TileTags.Sponsor)).WaitForScene("advert").Wait(4.8f);
        Assert.Equal("advert", app.Scene);

        // The wait is bracketed: still the advert at 4.8 s, the sponsor by 5.3 s.
        app.WaitForScene("sponsor", timeout: 0.5f).Leave().Network.Restore();

        Assert.Equal("home", app.Wait(2).Scene);
        Assert.False(app.CanTap("close advert"));
    }
}
