/*
 * Follows a game from its tile in the hub through the loader scene into the game and home again,
 * on a network that works, is slow, stalls or fails. A package can come from the offline copy of a
 * favourite, from the package cache or from the network, and the tests clear or fill these stores
 * to choose which one is used. Many end by checking that home is in order and nothing of the game
 * is left. The helpers at the end count the frames in which the loader shows.
 */
using SkiaSharp;

namespace Pluvo.Hub.Tests.Delivery;

public class LaunchTests
{
    private const string Game = "sample4";
    /// <summary>
    /// Written for a favourite, among the app's files; clearing the package cache does not remove
    /// it.
    /// </summary>
    private const string OfflineCopy = Game + ".pluvo";

    [Fact, Bench]
    public void AGameIsDownloadedOnceAndLeavesNothingBehind()
    {
        using var app = SampleGame.App();
        app.Network.Slow(3, "/games/");
        app.TapTile(Game).WaitForScene(SampleGame.Loader).Wait(1.5f).Shot("delivery-5-loader");
        // The download is about half way here, so 40 to 59 is accepted, with up to two decimals.
        Assert.Matches(@"^Carregando: [45]\d(\.\d\d?)? %$", app.Find<AssetBundleManager>().progress!.Text);

        app.WaitForScene(SampleGame.Opening).Wait(1);
        var manager = AssetBundleManager.instance!;
        var package = manager.AssetBundleInstance!;
        var machine = Assets.Get<StateMachine>("sample-machine");
        Assert.Equal((Game, Game), (manager.GetId(), manager.GetGaName()));
        Assert.Equal(Game, app.Find("DataBankInformation").Get<DataBankInformationsBehaviour>().gameId);
        Assert.Equal("capivara", app.Find<AssetBundleDataHolder>().RequestTextAsset()!.Text.Trim());
        Assert.Null(Node.FindTagged(AssetBundlePath.Tag));

        app.Tap("pause").Tap("home").WaitForScene("home");
        Assert.Equal((1, 1, false), (Time.Scale, Audio.ListenerVolume, package.IsLoaded));
        Assert.Null(Assets.Find<Sprite>("card"));
        // Outside the game the same name leads to another machine, so the game's own has been let
        // go.
        Assert.NotSame(machine, Assets.Get<StateMachine>("sample-machine"));
        app.ExpectNothingLeftBehind();

        app.LaunchFromHub(Game).Wait(1).Tap("home").WaitForScene("home").ExpectNothingLeftBehind();
        // Two launches and one request: the second launch was served from the cache.
        Assert.Equal(1, app.RequestsFor("/games/"));
        app.WaitUntil(() => app.Server.Events.Any(sent => sent.Name == $"OpenGame:{Game}:Home"));
    }

    [Fact]
    public void ASponsoredGameOpensFromItsSponsorsScreen()
    {
        using var app = SampleGame.App().LaunchFromHub("fair2");
        Assert.Equal("fair2", AssetBundleManager.instance!.GetId());
        app.WaitUntil(() => app.Server.Events.Any(sent => sent.Name == "OpenGame:fair2:Sponsor:pirilampo"));
        app.Tap("home").WaitForScene("home").ExpectNothingLeftBehind();
    }

    [Fact]
    public void OfflineFavouritesAndCachedGamesOpenAndTheRestCanBeRetriedOrLeft()
    {
        using var app = SampleGame.App().LaunchFromHub(Game);
        app.Tap("heart").Tap("add favourite").WaitUntil(() => Services.Files.Exists(OfflineCopy));
        app.WaitFor("home").Tap("home").WaitForScene("home").ExpectNothingLeftBehind();
        // From here the first game can come from its offline copy alone, and sample1, played next,
        // from the cache alone.
        Services.Packages.Clear();
        app.Play("sample1");

        app.Network.Refuse();
        app.Restart().Play(Game).Play("sample1");
        // This one is in neither store, so the loader can offer just a retry or the way home.
        app.TapTile("sample2").WaitFor("retry").Wait(0.6f).Shot("delivery-6-loader-offline");
        app.Tap("retry").Wait(0.5f).Tap("home").WaitForScene("home").ExpectNothingLeftBehind();

        app.TapTile("sample2").WaitFor("retry");
        app.Network.Restore();
        app.Tap("retry").WaitForScene(SampleGame.Opening);
    }

    [Fact]
    public void WhenItsOwnServerStopsTheAppGoesOnWithWhatItHas()
    {
        using var app = SampleGame.App().LaunchFromHub(Game);
        app.Tap("heart").Tap("add favourite").WaitUntil(() => Services.Files.Exists(OfflineCopy));
        app.WaitFor("home").Tap("home").WaitForScene("home");
        Services.Packages.Clear();
        app.Play("sample1");

        app.Server.Dispose();
        app.Play(Game).Play("sample1");
        app.TapTile("sample2").WaitFor("retry").Tap("retry").WaitFor("retry");
        app.Tap("home").WaitForScene("home").ExpectNothingLeftBehind();
    }

    [Theory]
    [MemberData(nameof(Faults.Names), MemberType = typeof(Faults))]
    public void ABadDownloadEndsOnOnePanelAndIsNotStored(string fault)
    {
        // The favourite would be stored as an offline copy and sample1 in the cache, so the two
        // rounds cover both stores.
        using var app = SampleGame.App().WithFavourites(Game).GoHome();
        foreach (string game in (string[])[Game, "sample1"])
        {
            Faults.Apply(fault, app.Network, "/games/");
            app.TapTile(game).WaitFor("retry", timeout: Faults.LongestWait).Wait(1);
            Assert.Single(Node.FindAll<Popup>());
            // In the first round there is no copy yet. In the second it is there from the good
            // retry of the first, while the cache is still empty: (false, 0), then (true, 0).
            Assert.Equal((game != Game, 0), (Services.Files.Exists(OfflineCopy), Services.Packages.SpaceUsed));

            app.Network.Restore();
            app.Tap("retry").WaitForScene(SampleGame.Opening).Tap("home");
        }
    }

    [Fact]
    public void AStallWithoutAConnectionIsReportedOnceAndMayStillEndWell()
    {
        using var app = SampleGame.App().GoHome();
        app.Network.Stall();
        // No panel after 7.5 seconds in the loader, one by 10.5, and the same download can still
        // end well.
        app.WaitUntil(() => !Services.Reachability.IsVerified).TapTile(Game).WaitForScene(SampleGame.Loader).Wait(7.5f);
        Assert.Empty(Node.FindAll<Popup>());
        app.Wait(3);
        Assert.Single(Node.FindAll<Popup>());
        app.Network.Restore();
        app.WaitForScene(SampleGame.Opening);
    }

    [Fact]
    public void AStallThatEndsInFailureBringsASecondPanelAndTheGameCanStillBeReached()
    {
        using var app = SampleGame.App().GoHome();
        app.Network.Stall();
        app.WaitUntil(() => !Services.Reachability.IsVerified).TapTile(Game).WaitForScene(SampleGame.Loader);
        app.WaitUntil(() => Node.FindAll<Popup>().Count == 1, timeout: 9).Wait(1).Shot("delivery-9-loader-stalled");

        // Turns the stall into a failure, which adds a second panel to the first.
        app.Network.Refuse("/games/");
        app.WaitUntil(() => Node.FindAll<Popup>().Count == 2, timeout: 2).Wait(0.15f).Shot("delivery-9-loader-failing");
        app.Wait(1).Shot("delivery-9-loader-failed");
        Assert.Equal(0, Services.Packages.SpaceUsed);
        app.Wait(3);
        Assert.Equal((2, SampleGame.Loader), (Node.FindAll<Popup>().Count, app.Scene));

        app.Network.Restore();
        app.Tap("retry").WaitForScene(SampleGame.Opening).Tap("home").WaitForScene("home").ExpectNothingLeftBehind();
    }

    [Fact]
    public void ADamagedOfflineCopyIsDownloadedAgainAndOnlyTheManagerIgnoresCase()
    {
        using var app = SampleGame.App().GoHome().WithFavourites(Game.ToUpperInvariant());
        Services.Files.Write(OfflineCopy, "rubbish");
        app.LaunchFromHub(Game);
        // A readable package has taken the place of the rubbish, stored as a favourite although
        // the saved name is in upper case.
        Assert.NotNull(Package.FromBytes(Services.Files.ReadBytes(OfflineCopy)));

        var information = app.Find<DataBankInformationsBehaviour>();
        // Here the names are compared with case, so the upper-case favourite does not count.
        Assert.False(information.IsFavorite());
        app.WithFavourites(Game);
        Assert.True(information.IsFavorite());
    }

    [Fact]
    public void AnotherGamesFavouriteIsLoggedAsWhatItIs()
    {
        using var app = SampleGame.App().GoHome().WithFavourites("qz012kelmo").LaunchFromHub(Game);
        Assert.False(app.Find<DataBankInformationsBehaviour>().IsFavorite());
        // Whole lines are compared, so this forbids the bare name as a line of its own, not the
        // labelled one below.
        Assert.DoesNotContain("qz012kelmo", app.LogLines);
        Assert.Contains("Favorito: qz012kelmo", app.LogLines);
    }

    [Fact]
    public void WhatAGameForgetsSpoilsNeitherHomeNorTheNextLaunch()
    {
        using var app = SampleGame.App().LaunchFromHub(Game).Tap("pause");
        // Loads home without the game's own button, while the pause is still on.
        Scenes.Load("home");
        app.WaitForScene("home");
        Assert.Equal((1, 1), (Time.Scale, Audio.ListenerVolume));

        var stale = Assets.Template(GameLaunch.RecordTemplate)!.Copy();
        // A leftover record that outlives scene changes; the next launch must destroy it.
        stale.KeepAcrossScenes();
        app.LaunchFromHub("sample1");
        Assert.Equal("sample1", Assert.Single(Node.FindAll<AssetBundleManager>()).GetId());
        Assert.False(stale.IsAlive);
    }

    /// <summary>
    /// A tile takes its game from the name of its picture. No picture, or a name without the
    /// ending, is passed over in silence; a name with the ending but no such game is an error.
    /// </summary>
    [Theory]
    [InlineData(null, null)]
    [InlineData("nameless", null)]
    [InlineData("stranger-thumb", "\"stranger\" is missing")]
    public void ATileThatNamesNoGameStaysUsable(string? picture, string? error)
    {
        using var app = SampleGame.App().GoHome().WaitFor("shuffle").Wait(1);
        var tile = app.Find<BtnGameLoader>();
        tile.Get<Image>().Sprite = picture is null ? null : new Sprite(picture, Assets.Sprite("ui/home").Texture, new(10));
        if (error is null)
            app.Tap(tile).Wait(1);
        else
            app.ExpectError(error, () => app.Tap(tile).Wait(1));
        Assert.Equal(("home", true), (app.Scene, app.CanTap(tile.Node)));
        app.ExpectNothingLeftBehind();
    }

    [Fact]
    public void TheCacheForgetsAGameAfterFifteenDaysOrSevenIfTheAppWasClosedInOne()
    {
        using var app = SampleGame.App().Play(Game);
        // Moves the clock on from where it stands, so the days of successive calls add up.
        bool IsCachedAfter(int days)
        {
            app.TimeOfDay = app.TimeOfDay.AddDays(days);
            app.Restart().GoHome();
            return Services.Packages.SpaceUsed > 0;
        }

        // Kept at 14 days and gone at 16: the start on day 14 does not renew the term.
        Assert.Equal((true, false), (IsCachedAfter(14), IsCachedAfter(2)));
        app.LaunchFromHub(Game);
        // The restart comes while the game is open, which shortens the term: kept at 6 days, gone
        // at 8.
        Assert.Equal((true, false), (IsCachedAfter(6), IsCachedAfter(2)));
    }

    [Fact]
    public void AGameAskedForAtStartIsLaunchedOnce()
    {
        using var app = SampleGame.App(options => options with { Game = "fair1" }).SkipFirstRun();
        app.WaitForScene(SampleGame.Opening).Tap("home").WaitForScene("home").Wait(2);
        Assert.Equal("home", app.Scene);
    }

    [Fact]
    public void ASceneLoaderCarriesItsRecordToTheSceneThatItNames()
    {
        using var app = SampleGame.App().GoHome();
        var record = new Node("record").Add<AssetBundlePath>();
        record.SetScene(HubScenes.Tags);
        new Node("loader").Add<SceneLoader>().loader = record.Node;
        app.WaitForScene(HubScenes.Tags);
        Assert.True(record.IsAlive);
    }

    [Fact]
    public void ALoaderIsSeenOnlyWhenItsGameTakesAWhileToCome()
    {
        using var app = SampleGame.App().GoHome();
        Assert.Equal(0, LoaderFramesSeen(app.TapTile(Game)));
        app.Tap("home").WaitForScene("home");
        Assert.Equal(0, LoaderFramesSeen(app.TapTile(Game)));

        app.Tap("home").WaitForScene("home");
        // sample1 is not cached yet, so it has to come over the slowed network.
        app.Network.Slow(3, "/games/");
        Assert.InRange(LoaderFramesSeen(app.TapTile("sample1")), 120, 200);
    }

    /// <summary>Steps a launch into its game, and counts the frames of its loader that show more than a sheet of sky.</summary>
    private static int LoaderFramesSeen(TestApp app)
    {
        int seen = 0;
        while (app.Scene != SampleGame.Opening)
        {
            app.Step();
            // The launch begins in the hub, whose frames are not counted.
            if (app.Scene != SampleGame.Loader)
                continue;
            using var picture = app.Picture();
            if (!IsAllSky(picture))
                seen++;
        }
        return seen;
    }

    private static bool IsAllSky(SKBitmap picture) => PixelsApart.Share(picture, Palette.Sky, tolerance: 3, every: 12) == 0;
}
