/*
 * Runs the whole app through its start against served catalogues and packages, to check what is
 * downloaded, kept, rebuilt or refused. A typical test builds its app from SampleGame, spoils or
 * edits the network, the catalogues or the stored files, then starts or restarts it and reads the
 * outcome from Services.Keys, Services.Files, the requests and the log. Changes that a start must
 * meet come before GoHome, WaitFor or Play, which drive the app onward. Requests and log lines
 * build up across restarts, so a test that judges one start alone forgets or skips the earlier
 * ones.
 */
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace Pluvo.Hub.Tests.Delivery;

public class StartUpTests
{
    [Fact]
    public void AColdStartDownloadsEverythingAndAWarmOrOfflineOneNothing()
    {
        using var app = SampleGame.App().SkipFirstRun();
        // Slowing only the packages catches the download half way: 1.8 of the 3 given to Slow is
        // 0.6, inside the accepted 0.4 to 0.7.
        app.Network.Slow(3, "/packages/");
        app.Wait(1.8f).Shot("delivery-1-progress");
        Assert.InRange(app.Find<AssetBundleGroupWindowController>().progressFill!.Fill, 0.4f, 0.7f);
        app.GoHome();
        Assert.Equal((6, 120), (app.RequestsFor("/packages/"), GlobalEventSystem.CurrentAssetBundlesDownloadProgress));
        Assert.Null(AppAssetBundleManager.instance!.GetAssetBundle(AssetBundleTag.game));
        var slots = Services.Keys.LoadListMap(HubKeys.SponsorGameId)["pirilampo"];
        // A sponsor's list is padded to nine slots: two games, then seven times "empty".
        Assert.Equal(["fair1", "fair2", .. Enumerable.Repeat("empty", 7)], slots);

        Assert.Equal("444", app.CasesDuring(() => app.Restart().GoHome()));
        // The count runs on from the cold start, so 6 again means that the warm start asked for no
        // package.
        Assert.Equal(6, app.RequestsFor("/packages/"));
        Assert.True(Services.Keys.Has(HubKeys.GamesSponsored));

        app.Network.Refuse();
        Assert.Equal("333", app.CasesDuring(() => app.Restart().GoHome()));
        Assert.Equal(13, Services.Keys.LoadList(HubKeys.GamesList).Count);
        Assert.DoesNotContain(Services.Files.List(), name => name.EndsWith("tmp"));
    }

    [Fact]
    public void AChangedCatalogueRebuildsKeysPrunesFavouritesAndResetsChoices()
    {
        using var app = SampleGame.App().WithFavourites("sample1", "sample2").Play("sample1");
        Services.Keys.Save(HubKeys.Avatar, "retired");
        Services.Keys.Save(HubKeys.Bg, "retired");
        // The instance Replace takes a count, so only the first game, sample1, gets "True", which
        // does not pass for enabled. sample5 becomes a second sample4 and sample6 an id with a
        // path in it, so the list goes on from sample4 to sample7. In "${1}7" the braces keep the
        // 7 out of the group number. The sponsor link mixes a bare ampersand with an escaped one,
        // and both must come out plain.
        app.Edit(Catalogues.Games, text => new Regex("<enabled>true").Replace(text, "<enabled>True", 1)
                .Replace("<id>sample5<", "<id>sample4<").Replace("<id>sample6<", "<id>../sample6<"))
            .Edit(Catalogues.PackageList, text => Regex.Replace(text, @"(<id>tags</id>\s*<version>)\d+", "${1}7"))
            .Edit(Catalogues.Sponsors, text => text.Replace("parque-pirilampo", "p?a=1&b=2&amp;c=3"));
        app.Network.ForgetRequests();

        Assert.Equal("4524", app.CasesDuring(() => app.Restart().GoHome()));
        // Only the version of tags was changed, so it is the one package fetched again.
        Assert.EndsWith("/packages/tags", Assert.Single(app.Network.Requests, address => address.Contains("/packages/")));
        Assert.Equal(["sample2", "sample3", "sample4", "sample7"], Services.Keys.LoadList(HubKeys.GamesList).Take(4));
        Assert.Equal("corrida,esportes", Services.Keys.LoadMap(HubKeys.GamesTags)["sample4"]);
        Assert.Equal(["sample2"], Services.Keys.LoadList(HubKeys.Favorites));
        Assert.False(Services.Files.Exists("sample1.pluvo"));
        Assert.Equal(HubDefaults.Avatar, Services.Keys.LoadString(HubKeys.Avatar));
        Assert.Equal(HubDefaults.Bg, Services.Keys.LoadString(HubKeys.Bg));
        Assert.EndsWith("p?a=1&b=2&c=3", Services.Keys.LoadMap(HubKeys.SponsorsLinkAndroid)["pirilampo"]);
    }

    [Fact]
    public void ACatalogueWhoseHashIsUnchangedIsStillTakenWhenItsTextChanged()
    {
        using var app = SampleGame.App().GoHome();
        string served = Path.Combine(app.ServedFolder, "catalogues", Catalogues.FileOf(Catalogues.Tags));
        // String hashes differ from process to process, so the colliding pair has to be searched
        // for at run time and cannot be a constant.
        var (before, after) = Colliding(File.ReadAllText(served), "aventura", "floresta");
        File.WriteAllText(served, before);
        // This start stores the first text, so the next one meets a different text with an equal
        // hash; a check by hash alone would keep the old tags.
        app.Restart().GoHome();
        File.WriteAllText(served, after);

        app.Restart().GoHome();
        Assert.Contains("floresta", Services.Keys.LoadList(HubKeys.TagsList));
        Assert.Equal(after, Services.Files.ReadText(Catalogues.FileOf(Catalogues.Tags)));

        // Two texts, the second with one word changed, whose string hashes in this process are equal.
        static (string, string) Colliding(string text, string word, string replacement)
        {
            static string Marked(string text, int mark) => $"{text}<!-- {mark} -->";
            // Hashes have 32 bits. With about 2^16 of them stored here, a changed text matches one
            // with a chance near 1 in 2^16, so the second loop needs some 65,536 tries on average.
            var marks = new Dictionary<int, int>();
            for (int mark = 0; mark < 1 << 16; mark++)
                marks.TryAdd(Marked(text, mark).GetHashCode(), mark);
            for (int mark = 0; ; mark++)
            {
                string changed = Marked(text.Replace(word, replacement), mark);
                if (marks.TryGetValue(changed.GetHashCode(), out int found))
                    return (Marked(text, found), changed);
            }
        }
    }

    [Theory]
    [MemberData(nameof(Faults.Names), MemberType = typeof(Faults))]
    public void ABadCatalogueNeverReplacesAGoodOne(string fault)
    {
        using var app = SampleGame.App().WithFavourites("sample1").Play("sample1");
        string[] Stored() =>
            [.. Services.Files.List().Where(name => name.EndsWith(".bin")).Select(name => Services.Files.ReadText(name)!)];
        string[] before = Stored();
        Faults.Apply(fault, app.Network, "/catalogues/");

        app.Restart().Play("sample1");
        Assert.Equal(before, Stored());
        Assert.Equal("Bia", Services.Keys.LoadString(HubKeys.Name));
        Assert.Equal(["sample1"], Services.Keys.LoadList(HubKeys.Favorites));
    }

    [Theory]
    [MemberData(nameof(Faults.Names), MemberType = typeof(Faults))]
    public void ABadPackageEndsOnAWindowWhoseRetryGoesOn(string fault)
    {
        using var app = SampleGame.App().SkipFirstRun();
        Faults.Apply(fault, app.Network, "/packages/themes");
        app.WaitFor("retry", timeout: Faults.LongestWait);
        // A package that failed must leave no cache file, or a later start could take it for a
        // good one.
        Assert.False(Services.Files.Exists(AssetBundleDownloader.CacheFileOf("themes")));
        app.Network.Restore();
        app.Tap("retry").GoHome();
        Assert.Empty(Node.FindAll<Popup>());
    }

    [Fact]
    public void AnOfflineFirstStartAsksToTryAgainUntilThereIsAConnection()
    {
        using var app = SampleGame.App();
        app.Network.Refuse();
        Assert.Equal("11", app.CasesDuring(() => app.WaitFor("retry").Wait(0.8f).Shot("delivery-2-offline-start")));
        // Still offline, the first retry must lead back to the panel; the wait gives that attempt
        // time to run before the button is looked for again.
        app.Tap("retry").Wait(1).WaitFor("retry");
        app.Network.Restore();
        Assert.Equal("5252", app.CasesDuring(() => app.Tap("retry").WaitForScene(HubScenes.Splash)));
    }

    [Fact]
    public void AFirstStartFromAServerThatTricklesEndsOnThePanelToo()
    {
        using var app = SampleGame.App();
        app.Network.Trickle(5);
        app.WaitFor("retry", timeout: 20);
        app.Network.Restore();
        app.Tap("retry").WaitForScene(HubScenes.Splash);
    }

    [Theory]
    [InlineData(Catalogues.Games)]
    [InlineData(Catalogues.Sponsors)]
    public void AMissingCatalogueStopsAFirstRunOnAPanelAndDeletesNothingElse(string stem)
    {
        using var app = SampleGame.App().WithFavourites("sample1");
        // This is a favourite's file, which a start without a games list must not take for a
        // dropped game's and delete.
        Services.Files.Write("sample1.pluvo", "kept");
        app.Network.Refuse(stem);
        app.WaitFor("retry").Wait(0.8f).Shot(stem == Catalogues.Games ? "delivery-3-no-games" : "delivery-4-no-sponsors");
        Assert.False(Services.Files.Exists(Catalogues.FileOf(stem)));
        Assert.Equal("kept", Services.Files.ReadText("sample1.pluvo"));

        app.Network.Restore();
        app.Tap("retry").WaitUntil(() => Services.Keys.Has(HubKeys.SponsorsList)).Wait(1);
        Assert.Null(Node.Find<DownloaderHolder>());
        Assert.Equal(["sample1"], Services.Keys.LoadList(HubKeys.Favorites));
        Assert.Equal(2, app.LogLines.Count(line => line == "Download Bundles Requested"));
        Assert.Single(Node.FindAll<AssetBundleGroupWindowController>());
    }

    [Fact]
    public void WithNoListToJudgeByTheChosenAvatarAndThemeStay()
    {
        using var app = SampleGame.App().SkipFirstRun().ExpectError("There is no key");
        // With both lists refused there is nothing to check the choice against, so it stays,
        // unlike "retired" above, which is reset when the lists are there.
        Services.Keys.Save(HubKeys.Avatar, "chosen");
        Services.Keys.Save(HubKeys.Bg, "chosen");
        app.Network.Refuse(Catalogues.Avatars);
        app.Network.Refuse(Catalogues.Themes);
        app.Play("sample1");
        Assert.Equal(("chosen", "chosen"), (Services.Keys.LoadString(HubKeys.Avatar), Services.Keys.LoadString(HubKeys.Bg)));
    }

    [Fact]
    public void DamagedFilesAndLostKeysAreMadeGood()
    {
        using var app = SampleGame.App().GoHome();
        Services.Keys.Delete(HubKeys.GamesBasegame);
        Services.Keys.Delete(HubKeys.AssetBundlesSizeList);
        app.Restart(() =>
        {
            File.WriteAllText(app.DataFile(AssetBundleDownloader.CacheFileOf("games")), "rubbish");
            File.WriteAllText(app.DataFile(Catalogues.FileOf(Catalogues.Tags)), "rubbish");
        });
        app.Play("sample1");
        // One request comes from the first start and one replaces the spoilt cache file.
        Assert.Equal(2, app.RequestsFor("/packages/games"));
        Assert.NotEmpty(TagContainer.Load()!.TagsList);
    }

    /// <summary>
    /// The cases put JSON of various shapes under a key: text or numbers for a list of ids, a map
    /// for a list, text where a map holds lists. Age is held as text, so "old" is of the right type
    /// and 5 is not.
    /// </summary>
    [Theory]
    [InlineData(HubKeys.Favorites, "\"x\"")]
    [InlineData(HubKeys.Favorites, "[1, 2]")]
    [InlineData(HubKeys.GamesList, "{\"a\": 1}")]
    [InlineData(HubKeys.SponsorGameId, "{\"pirilampo\": \"fair1\"}")]
    [InlineData(HubKeys.AssetBundlesVersionControlOnCache, "{\"tags\": true}")]
    [InlineData(HubKeys.Age, "\"old\"")]
    [InlineData(HubKeys.Age, "5")]
    public void AKeyOfAnotherTypeCountsAsAbsentAndIsWrittenAgainOnTheSameStart(string key, string value)
    {
        using var app = SampleGame.App().WithFavourites("sample1").Play("sample1");
        int before = app.LogLines.Count;
        app.Restart(() =>
        {
            string file = app.DataFile("keys.json");
            var keys = JsonNode.Parse(File.ReadAllText(file))!;
            keys[key] = JsonNode.Parse(value);
            File.WriteAllText(file, keys.ToJsonString());
        });

        app.Play("sample1");
        Assert.Equal("Bia", Services.Keys.LoadString(HubKeys.Name));
        int warnings = app.LogLines.Skip(before).Count(line => line.Contains($"\"{key}\" held a value of another type"));
        // Favorites with "x" also starts with a quote, but it should be a list, so only Age with
        // "old" expects no warning; the other six cases expect one.
        Assert.Equal(value.StartsWith('"') && key == HubKeys.Age ? 0 : 1, warnings);

        before = app.LogLines.Count;
        app.Restart().Play("sample1");
        // The start before has to have written a value of the right type, so this one finds
        // nothing to warn of.
        Assert.DoesNotContain(app.LogLines.Skip(before), line => line.Contains("another type"));
    }

    [Fact]
    public void TheConfigurationsLastRowHoldsAndStrangePackageIdsHarmNoOther()
    {
        const string rows = "<AssetBundleControl><id>gallery</id></AssetBundleControl>"
            + "<AssetBundleControl><id>../keys.json</id></AssetBundleControl>";
        // An empty AppConfiguration goes in front of the real one, to show that the last row is
        // the one that counts.
        using var app = SampleGame.App()
            .Edit(Catalogues.Configuration, text => text.Replace("<AppConfiguration>", "<AppConfiguration /><AppConfiguration>"))
            .Edit(Catalogues.PackageList, text => text.Replace("<AssetBundlesControl>", "<AssetBundlesControl>" + rows))
            .GoHome();
        Assert.Equal("sponsors", AppAssetBundleManager.instance!.GetAssetBundle(AssetBundleTag.sponsors)!.Name);
        Assert.Equal((7, 0), (Services.Files.List("AssetData").Count, app.RequestsFor("keys.json")));
        string file = AssetBundleDownloader.GetAssetBundleCryptographyID("tags");
        Assert.Equal((16, "tags"), (file.Length, AssetBundleDownloader.GetAsssetBundleIDFromCryptographyID(file)));
    }

    [Fact]
    public void APackageOfAnotherNameFailsAndAnEmptyListFinishes()
    {
        using var app = SampleGame.App();
        // The status is 200 and the package is a real one, but it is avatars in answer to tags, so
        // the name inside has to be checked as well.
        app.Network.Answer(200, File.ReadAllBytes(Path.Combine(app.ServedFolder, "packages", "avatars")), "/packages/tags");
        app.WaitFor("retry");
        Assert.Contains("The package \"tags\" did not arrive: it has another name", app.LogLines);
        // The wrong answer for tags is still in force; the retry succeeds because an empty list
        // asks for no package.
        app.Edit(Catalogues.PackageList, _ => "\n<assetBundleControlCollection />");
        app.Tap("retry").WaitForScene(HubScenes.Splash);
    }

    [Fact]
    public void ThePollReportsAConnectionThatWasLost()
    {
        using var app = SampleGame.App();
        // A delay of 60 outlasts the 4 and 9 waited below, so the packages cannot finish first and
        // the refused ping is what brings the panel.
        app.Network.Slow(60, "/packages/");
        app.Wait(4).Network.Refuse("ping");
        app.WaitFor("retry", timeout: 9);
    }

    [Fact]
    public void DevelopmentKeysClearAndDescribeTheCache()
    {
        using var app = SampleGame.App(options => options with { DevKeys = true });
        app.Network.Stall();
        app.Step(3).Key(Key.Digit5).Key(Key.Digit6);
        Assert.Contains("Clear unused Cache", app.LogLines);
        Assert.Contains("Cache capacity: 512 MB", app.LogLines);
    }

    [Fact]
    public void TheOtherRoutesLoadPackagesAndBoxesToo()
    {
        using var app = SampleGame.App().GoHome().WaitFor("shuffle");
        var manager = AppAssetBundleManager.instance!;
        int announced = 0;
        GlobalEventSystem.onAssetBundleDownloaded += _ => announced++;
        foreach (var route in (Action[])[manager.DownloadBundlesFromServer, manager.DownloadBundlesFromCacheOrServer])
        {
            route();
            app.WaitUntil(() => manager.finishDownloadBundles).WaitForScene("home").WaitFor("shuffle");
            Assert.NotNull(manager.GetAssetBundle(AssetBundleTag.tags));
        }

        manager.Get<AssetBundleDownloader>().RequestAssetBundle("/packages/tags");
        // Six packages by each of the two routes and one asked for alone make 6 + 6 + 1 = 13; the
        // first start came before the handler was added and is not counted.
        app.WaitUntil(() => announced == 13);

        var boxes = new Node("boxes").Add<PandoraBoxXmlDownloader>();
        boxes.NextActive = new Node("next") { Active = false };
        boxes.Run(boxes.DownloadXML(Catalogues.Boxes, boxes.assetBundleCollectionXmlUrlPath, new PandoraBoxCollection()));
        app.WaitUntil(() => boxes.NextActive.Active);
        Assert.Empty(PandoraBoxCollection.Load()!.TagsList);

        var filled = XmlRecords.Read<PandoraBoxCollection>(
            "<pandoraBoxCollection><PandoraBoxes><PandoraBox><pbName>festa</pbName></PandoraBox></PandoraBoxes>"
            + "</pandoraBoxCollection>");
        Assert.Equal("festa", Assert.Single(filled!.TagsList).pbName);
    }

    /// <summary>
    /// The total is progress × size / (size + 100), since "other" stays at 0: 50 × 300 / 400 =
    /// 37.5. The phrase index is total × 4 / 100, with halves rounded to even and the last phrase
    /// as the limit: 12.5 gives 0.5, so 0, "a"; 12.55 gives 0.502, so 1, "b"; 62.5 gives 2.5, so 2,
    /// "c"; 99 gives 3.96, so 4, held to 3, "d". With -100 the sizes add up to 0, and the window
    /// shows 0% instead of a failed division.
    /// </summary>
    [Theory]
    [InlineData(300, 50f, "37.5%", "c")]
    [InlineData(100, 25f, "12.5%", "a")]
    [InlineData(100, 25.1f, "12.55%", "b")]
    [InlineData(500, 75f, "62.5%", "c")]
    [InlineData(9900, 100f, "99%", "d")]
    [InlineData(-100, 50f, "0%", "a")]
    public void TheWindowWeighsPackagesBySizeAndRoundsHalvesToEven(int size, float progress, string text, string phrase)
    {
        using var app = SampleGame.App().Step();
        var window = AssetBundleGroupWindowController.Instance;
        window.phrasesToShowProgress = ["a", "b", "c", "d"];
        window.AddAssetBundle("one", size);
        window.AddAssetBundle("other", 100);
        window.SetAssetBundleProgress(progress, "one");
        Assert.Equal((text, phrase), (window.progressText!.Text, window.infoProgressText!.Text));
        window.UpdateGeneralProgress();
        Assert.Equal("0%", window.progressText.Text);
    }
}
