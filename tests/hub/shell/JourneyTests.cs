/*
 * Plays whole journeys through the sample app, from one scene to the next, as a child or a parent
 * would. Each test starts its own app, acts by tapping named buttons, and checks the outcome in
 * the key store, the backend's copy, the log or the scene reached. Several restart the app midway,
 * because what they check has to come back from storage. The steps for forms, gate and sliders
 * come from shared extensions, which also wait for the scenes they need.
 */
using Pluvo.Hub.Tests.Profile;

namespace Pluvo.Hub.Tests.Shell;

public class JourneyTests
{
    private const string Game = "sample1";

    [Fact]
    public void AFirstRunFillsInTheProfileAndALaterStartGoesStraightHome()
    {
        using var app = SampleGame.App().WaitForScene(HubScenes.Splash).Step(2).Shot("shell-1-first-wait");
        app.Wait(5);
        // However long it waits, a new install stays on the splash scene until the profile form
        // has been filled in.
        Assert.Equal((HubScenes.Splash, AppStates.NewInstall), (app.Scene, Services.Keys.LoadInt(HubKeys.AppState)));

        app.ToAgeStep().FinishForm();
        Assert.Equal(AppStates.ProfileComplete, Services.Keys.LoadInt(HubKeys.AppState));
        Assert.Equal(
            [Services.Device.Id, "avatar-tovike-roxo-1", "rirudo-5-default", "0000", "2359", "false"],
            ((string[])["ID", "Avatar", "Bg", "InitialHour", "FinalHour", "UseControl"]).Select(ProfileSteps.Key));
        Assert.Empty(Services.Keys.LoadList(HubKeys.Favorites));
        Assert.Contains(HubDefaults.Bg, PermanentAppData.instance!.GetBgsList());

        // Both values differ from what the first run stored, so a start that wrote its defaults or
        // the device's id over existing keys would be caught below.
        Services.Keys.Save(HubKeys.ID, "an earlier device");
        Services.Keys.Save(HubKeys.InitialHour, "615");
        double arrived = app.Restart().WaitForScene(HubScenes.Splash).Seconds;
        app.Wait(0.6f).Shot("shell-2-splash").WaitForScene(HubScenes.Home);
        // The splash lasts one second, give or take a tenth, of which the wait before the
        // screenshot has already used 0.6.
        Assert.Equal(1, app.Seconds - arrived, 0.1);
        Assert.Equal("an earlier device", Services.Keys.LoadString(HubKeys.ID));
        Assert.Equal("615", Services.Keys.LoadString(HubKeys.InitialHour));

        // Without its ID a profile counts as absent: the state falls back to a new install even
        // though the other keys are still there.
        Services.Keys.Delete(HubKeys.ID);
        app.Restart().WaitForScene(HubScenes.Splash).Wait(3);
        Assert.Equal((HubScenes.Splash, AppStates.NewInstall), (app.Scene, Services.Keys.LoadInt(HubKeys.AppState)));
    }

    [Fact, Bench]
    public void EveryScreenLeadsBackHomeUnderOneTune()
    {
        using var app = SampleGame.App().GoHome().Wait(2).MarkClean();
        (string Button, string Scene)[] doors =
            [("favourites", "favorites"), ("search", "tags"), ("profile", "perfil"), ("parents", "parents")];
        foreach (var (button, scene) in doors)
            app.Tap(button).WaitForScene(scene).Wait(1.5f).Tap("home").WaitForScene(HubScenes.Home).Wait(1.5f);

        app.ExpectNothingLeftBehind();
        // The tune may start once in all. Restarting it on any of the four ways back home would
        // add a second entry.
        Assert.Single(app.SoundsHeard, "music/hub");
    }

    [Fact]
    public void AParentSetsAWindowWhichSurvivesARestartLocksTheHubAndIsLifted()
    {
        using var app = SampleGame.App().GoHome();
        // A step is a quarter of an hour, so 32 is 08:00 and 80 is 20:00.
        app.ToParents().Tap("use control").Slide("start", 32).Slide("end", 80).Tap("save");
        app.Tap("home").WaitForScene(HubScenes.Home).Wait(1);
        Assert.True(app.CanTap("search"));

        app.TimeOfDay = new DateTime(2026, 3, 10, 21, 0, 0);
        app.Restart().WaitForScene(HubScenes.Home).Wait(2).Shot("shell-3-lock");
        // At 21:00 the window has closed, and of all the buttons in the scene only the way to the
        // parents' area may still answer.
        Assert.Equal("parents", Assert.Single(Node.FindAll<Button>(), button => app.CanTap(button.Node)).Node.Name);

        app.ToParents();
        Assert.Equal(("08:00", "20:00"), (app.TextOf("start time"), app.TextOf("end time")));
        var copy = app.BackendCopy();
        Assert.Equal(("true", "800", "2000"), (copy["UseControl"], copy["InitialHour"], copy["FinalHour"]));

        // Switching the control off takes effect without a tap on save, and the hub is open again
        // although the clock still says 21:00.
        app.Tap("use control").Tap("home").WaitForScene(HubScenes.Home).Wait(1);
        Assert.True(app.CanTap("search"));
    }

    [Fact]
    public void AParentWritesToSupportAndClearsTheCache()
    {
        using var app = SampleGame.App().LaunchFromHub(Game);
        Assert.Null(HubMusic.Instance);
        app.Tap("pause").Tap("home").WaitForScene(HubScenes.Home);
        // The game was left from its pause, so the normal time scale has to be back by the time
        // home is reached.
        Assert.Equal(1, Time.Scale);
        Assert.True(Services.Packages.SpaceUsed > 0);

        app.ToParents().Tap("btn-minha-conta").Tap("Fale conosco").Tap("Limpar cache").Wait(0.5f).Shot("shell-8-cache");
        string code = Services.Keys.LoadString(HubKeys.BackendId);
        Assert.Equal(code, app.TextOf("support code"));
        Assert.Contains(code, Assert.Single(app.OpenedLinks).OriginalString);
        Assert.Equal(0, Services.Packages.SpaceUsed);
    }

    [Fact]
    public void DeletingEverythingStartsANewInstallAndFollowsNoLinkOutOfTheDataFolder()
    {
        using var app = SampleGame.App().GoHome();
        string outside = Directory.CreateDirectory(Path.Combine(app.DataFolder, "..", "documents")).FullName;
        File.WriteAllText(Path.Combine(outside, "letter"), "kept");
        // The link inside the data folder points at a folder beside it. An erase that walked
        // through the link would delete the letter, while a correct one removes at most the link.
        // Windows is left out, as making links there can need special rights.
        if (!OperatingSystem.IsWindows())
            Directory.CreateSymbolicLink(Services.Files.PathOf("shortcut"), outside);
        Services.Files.Write("old.pluvo", "gone");
        Services.Keys.Save(HubKeys.Favorites, [Game]);

        app.ToParents().Tap("btn-minha-conta").Tap("Apagar tudo").Wait(0.5f).Tap("Apagar").WaitForScene(HubScenes.Splash);
        Assert.Equal(AppStates.NewInstall, Services.Keys.LoadInt(HubKeys.AppState));
        Assert.False(Services.Files.Exists("old.pluvo"));
        Assert.True(File.Exists(Path.Combine(outside, "letter")));

        app.ToNameStep().ToAgeStep().FinishForm();
        // The favourite saved before the erase must not reappear after the form has been filled in
        // anew.
        Assert.Empty(Services.Keys.LoadList(HubKeys.Favorites));
        app.LaunchFromHub(Game);
    }

    [Fact]
    public void ARatingIsAskedForOnEveryWayHomeAfterTheClimbingGameUntilItIsGiven()
    {
        using var app = SampleGame.App().GoHome();
        app.World.Registry.Scene("qz012kelmo-Open", _ => { });
        int Prompts() => app.LogLines.Count(line => line.Contains("Open Panel To Rate The Game"));
        Assert.Equal(0, Prompts());

        app.OpenScene("qz012kelmo-Open").OpenScene(HubScenes.Home).OpenScene(HubScenes.Home);
        // The first arrival follows the climbing game and the second follows home itself, yet both
        // ask: the prompt depends on the game having been played, not on the scene just left.
        Assert.Equal(2, Prompts());
        AppRatingController.Instance!.PlayerChooseToRateTheGame();
        app.OpenScene(HubScenes.Home).Step();
        // Once the rating is given, a third arrival adds no prompt and the controller is gone.
        Assert.Equal((2, null), (Prompts(), AppRatingController.Instance));
    }
}
