/*
 * Follows the child's name, age, avatar and theme through the first form, the profile screen, the
 * saved keys and the backend's copy. The shared steps move the app between screens, while the
 * helpers at the end read the shown background, the marked buttons and the updates sent. A restart
 * keeps the keys, whereas a reinstall erases them and must get the choices from the backend. Tests
 * that stall or refuse the network do so before the step whose answer they disturb.
 */
using static Pluvo.Hub.Tests.Profile.ProfileSteps;

namespace Pluvo.Hub.Tests.Profile;

/// <summary>The profile as a child meets it.</summary>
public class ProfileJourneyTests
{
    [Fact, Bench]
    public void ChoicesSurviveARestartAndComeBackOnANewInstall()
    {
        using var app = SampleGame.App();
        app.ToNameStep().Shot("profile-01-name").Tap("name").Wait(0.1f).Shot("profile-01-name-caret").Type("João").ToAgeStep();
        // The age starts at 8, so three steps down give the 5 seen later in the profile.
        app.Times(3, "-").Wait(0.5f).Shot("profile-02-age").FinishForm().GoHome();
        // Kept to show that the same canvas lives on through the profile and back home, is gone
        // once a game is launched, and is made anew with the saved theme on return.
        var canvas = BackgroundThemeCanvas.instance;

        app.OpenProfile().Shot("profile-03-opening");
        Assert.Equal("João", app.Find("player name").Get<Label>().Text);
        app.Choose("Avatar", "Avt 005").Shot("profile-04-avatar");
        app.Choose("Fundo", "Bg 004").Shot("profile-05-theme");
        Assert.Equal(("arraial-bg", Fit.Stretched), Background());
        app.Choose("Fundo", "Bg 007").Shot("profile-06-tiled");
        Assert.Equal(("frutas-bg", Fit.Tiled), Background());
        Assert.Equal(Colour.Hex(0xff9a2e), app.Find("frame").Get<Image>().Colour);
        Assert.Equal(["Avt 005", "Bg 007"], Marked());

        app.Choose("Nome", "name").Type("Conceição Araújo");
        Assert.Equal("5", app.Age);
        // Eight steps up from 5 pass 12, so the age is shown as 12+ and reported as Age12Plus.
        app.Times(8, "+").Tap("confirm").Wait(0.6f).Shot("profile-07-saved");
        Assert.False(app.CanTap("+"));
        Assert.Equal("Conceição Araújo", app.Find("player name").Get<Label>().Text);
        app.LeaveProfile().Shot("profile-08-home").ExpectNothingLeftBehind();
        Assert.Same(canvas, BackgroundThemeCanvas.instance);

        app.LaunchFromHub("sample1");
        Assert.Null(BackgroundThemeCanvas.instance);
        app.Tap("home").WaitForScene("home").Wait(1.5f).ExpectNothingLeftBehind();
        Assert.Equal(("frutas-bg", Fit.Tiled), Background());

        // Events arrive some time after the tap. The theme's is the last expected, so once it is
        // there the list can be compared.
        app.WaitUntil(() => app.Server.Events.Any(sent => sent.Name.StartsWith("User:Theme")));
        // Each tap on a theme has its UI event, but only the theme that was kept, frutas, has a
        // User event; arraial was tried and left.
        Assert.Equal(
            [
                "User:Age:Splash:5", "ScreenView:Profile:Avatars:Enter", "UI:Profile:Avatars:avatar-onca",
                "UI:Profile:Themes:arraial", "UI:Profile:Themes:frutas", "User:Age12Plus:Profile",
                "User:Avatar:avatar-onca", "User:Theme:frutas",
            ],
            app.Server.Events.Select(sent => sent.Name).Where(name => name.StartsWith("User:") || name.Contains(":Profile")));

        app.Restart();
        ExpectTheChoices(app.WaitForScene("home").Wait(1.5f));

        // With the keys erased the form is shown again, and the choices can only come from the
        // backend.
        app.Reinstall().ToNameStep().Shot("profile-09-restored");
        ExpectTheChoices(app.ToAgeStep().FinishForm());
    }

    [Fact]
    public void WithTheServicesDownAndNoNameGivenTheChildNoticesNothing()
    {
        using var app = new TestApp();
        app.Network.Refuse("/api/");
        app.ToNameStep().ToAgeStep();
        Assert.Equal((1, "8"), (Services.Keys.LoadInt("AppState"), app.Age));
        app.Times(6, "-");
        // Six steps down from 8 reach 2, the lowest age; the one step up in the profile below
        // makes it the 3 that is saved.
        Assert.Equal((false, true), (app.CanTap("-"), app.CanTap("+")));

        app.FinishForm().OpenProfile().Choose("Avatar", "Avt 002").Choose("Nome", "+").Tap("confirm").LeaveProfile();
        // With no name typed the key holds the default name, and the choices are kept locally
        // although the backend refused them.
        Assert.Equal(["Pluvo Games", "3", "avatar-capivara", "fail"], Keys("Name", "Age", "Avatar", "BackendStatus"));
        Assert.Contains(app.LogLines, line => line.Contains("Got error setting user data"));
    }

    [Fact]
    public void ALoginRefusedForAWhileIsMadeAgainOnceThePauseIsOverAndWhatCameBetweenIsLost()
    {
        using var app = new TestApp();
        app.Network.Busy(30, "/api/login");
        // The network is well again at once, but the app keeps to the pause of 30 s that it was
        // told, so the form is filled in while logged out.
        app.ToNameStep().Network.Restore();
        Assert.Contains(app.LogLines, line => line.Contains("Login refused") && line.Contains("pause of 30 s"));

        app.Tap("name").Type("Inês").ToAgeStep().FinishForm();
        Assert.Equal("fail", Key("BackendStatus"));
        Assert.Equal(2, app.LogLines.Count(line => line.Contains("Got error setting user data The server is away")));
        // Nothing is even tried before the login: the failures above come from the app itself,
        // without a request.
        Assert.DoesNotContain(app.Network.Requests, address => address.Contains("user-data"));

        app.WaitUntil(() => Key("BackendStatus") == "ok", timeout: 30);
        // The refused login and the one after the pause, with no attempts between them.
        Assert.Equal(2, app.Network.Requests.Count(address => address.EndsWith("/api/login")));
        Assert.Contains("Logged in after the pause.", app.LogLines);
        app.OpenProfile().Choose("Avatar", "Avt 002").LeaveProfile();
        // The name and age given during the pause are not sent afterwards; only the avatar chosen
        // after the login reaches the backend.
        Assert.Equal(new Dictionary<string, string> { ["Avatar"] = "avatar-capivara" }, app.BackendCopy());
    }

    [Fact]
    public void TheNameIsGivenByKeyboardAlone()
    {
        using var app = new TestApp();
        // Escape ends the typing without leaving the name step and without losing the text: In and
        // the later ês make Inês.
        app.ToNameStep().Type("In").Key(Engine.Key.Escape).Wait(0.5f);
        Assert.False(app.CanTap("+"));
        app.Tap("name").Type("ês").Key(Engine.Key.Enter).WaitFor("+");

        Assert.Equal(["Inês"], Keys("Name"));
    }

    [Fact]
    public void ALateAnswerFromTheBackendDoesNotUndoTheForm()
    {
        using var app = new TestApp();
        // The read is held back until the form is finished, so its empty answer comes after the
        // child's own values and must not replace them.
        app.Network.Stall("user-data/read");
        app.ToNameStep().Tap("name").Type("Inês").ToAgeStep().Tap("+").Tap("confirm");
        Assert.Contains(app.Network.Requests, address => address.Contains("user-data/read"));
        app.Network.Restore();
        app.WaitForScene("home").Wait(1);

        Assert.Equal(["Inês", "9"], Keys("Name", "Age"));
        Assert.Equal(new Dictionary<string, string> { ["Name"] = "Inês", ["Age"] = "9" }, app.BackendCopy());
        // The device's id must stay out of the log.
        Assert.DoesNotContain(app.LogLines, line => line.Contains(Services.Device.Id));
    }

    [Fact]
    public void NothingStandsInForTheChildAtTheBackendNotEvenWhenBothCopiesOfTheKeysAreLost()
    {
        using var app = new TestApp();
        app.ToNameStep().WaitUntil(() => app.LogLines.Contains("No Name")).Wait(0.5f);
        // The default name is used on the device but not sent, so that the backend never takes it
        // for the child's choice.
        Assert.Empty(app.BackendCopy());

        app.ToAgeStep().Times(3, "-").FinishForm().OpenProfile().Choose("Avatar", "Avt 002").LeaveProfile();
        var given = new Dictionary<string, string> { ["Age"] = "5", ["Avatar"] = "avatar-capivara" };
        Assert.Equal(given, app.BackendCopy());

        int updates = Updates(app);
        // Both the keys and their previous copy are cut off in the middle of a string, so neither
        // can be read and the start has only the backend to turn to.
        app.Restart(() =>
        {
            foreach (var file in new[] { "keys.json", "keys.json.previous" })
                File.WriteAllText(Path.Combine(app.DataFolder, "files", file), "{\"Name\": \"Li");
        });
        app.ToNameStep().WaitUntil(() => Services.Keys.Has("Avatar")).Wait(0.5f);
        Assert.Equal(["Pluvo Games", "5", "avatar-capivara"], Keys("Name", "Age", "Avatar"));
        // Restoring only reads. An update here would mean that defaults or restored values were
        // being sent back as though the child had chosen them.
        Assert.Equal(updates, Updates(app));
        Assert.Equal(given, app.BackendCopy());

        // The profile is saved with the name left empty: only the age is the child's.
        app.ToAgeStep().FinishForm().OpenProfile().Choose("Nome", "+").Tap("confirm").LeaveProfile();
        Assert.Equal(new Dictionary<string, string>(given) { ["Age"] = "6" }, app.BackendCopy());
    }

    [Theory]
    [InlineData("a line more")]
    [InlineData("cut short")]
    [InlineData("not hexadecimal")]
    public void AGarbledDeviceIdIsSetAsideAndSaidSoAndTheDeviceLogsInAsANewPlayer(string damage)
    {
        using var app = new TestApp().GoHome();
        string player = Key("BackendId");
        string file = Path.Combine(app.DataFolder, "device-id");
        string id = File.ReadAllText(file);
        // Each form still contains the characters from 1 to 19 of the old id, which is why the log
        // is searched for that stretch and not for the whole id.
        string garbled = damage switch
        {
            "a line more" => id + "\n",
            "cut short" => id[..20],
            _ => "x" + id[1..],
        };
        int before = app.LogLines.Count;

        // A new player's id from the backend is the sign that the device has logged in under a new
        // identity.
        app.Restart(() => File.WriteAllText(file, garbled)).GoHome().WaitUntil(() => Key("BackendId") != player);

        var told = Assert.Single(app.LogLines.Skip(before), line => line.Contains("device-id"));
        Assert.StartsWith("device-id is damaged and was set aside", told);
        Assert.Equal(garbled, File.ReadAllText(file + ".damaged"));
        Assert.NotEqual(id, Services.Device.Id);
        Assert.DoesNotContain(app.LogLines, line => line.Contains(id[1..20]) || line.Contains(Services.Device.Id));
        Assert.Equal(["Bia", "ok"], Keys("Name", "BackendStatus"));

        before = app.LogLines.Count;
        // The new id was stored, so a further start finds it sound and says nothing.
        app.Restart().GoHome().Wait(1);
        Assert.DoesNotContain(app.LogLines.Skip(before), line => line.Contains("device-id"));
    }

    [Fact]
    public void ARestoredProfileWithGapsAndUnknownChoicesFallsBackToTheDefaults()
    {
        using var app = new TestApp();
        app.GoHome();
        // The copy lacks an age and the other keys, and names a theme and an avatar that are in no
        // catalogue.
        ProfileCopy.Send(new() { ["Name"] = "Rui", ["Bg"] = "gone", ["Avatar"] = "gone" });
        app.WaitUntil(() => app.LogLines.Any(line => line.Contains("Successfully updated")));

        // Held until the catalogues are in, which would otherwise correct the two choices.
        app.Reinstall().Network.Stall("user-data/read");
        app.ToNameStep().Network.Restore();
        app.Wait(0.5f).ToAgeStep().FinishForm().OpenProfile();

        // The unknown theme stays in the key as it came, and the default is used only for showing
        // it; UseControl, absent from the copy, gets its default.
        Assert.Equal(["Rui", "gone", "false"], Keys("Name", "Bg", "UseControl"));
        Assert.Equal(("rirudo-5-default-bg", Fit.Stretched), Background());
        Assert.Equal("avatar-tovike-roxo-1b", Node.FindTagged("Avatar")!.Get<Image>().Sprite!.Name);
        // No button stands for an unknown choice, so none is marked.
        Assert.Empty(Marked());
    }

    [Fact]
    public void ATapBeforeThePictureArrivesSavesTheRightIdAndLocksOnlyThatButton()
    {
        using var app = new TestApp();
        app.GoHome().OpenProfile();
        Assert.True(app.CanTap("Avt 000"));
        // Takes the pictures away as if they had not loaded yet; the saved ids must therefore come
        // from somewhere else than the sprite's name.
        app.Find("Avt 003").Get<BtnChangeAvatar>().buttonImage.Sprite = null;
        app.Find("Bg 002").Get<Image>().Sprite = null;
        int raised = 0;
        GlobalEventSystem.onUpdateColors += () => raised++;

        app.Tap("Avt 001").Tap("Avt 003").Choose("Fundo", "Bg 002");

        Assert.Equal(["avatar-tucano", "praia"], Keys("Avatar", "Bg"));
        Assert.Equal(2, raised);
        var buttons = Node.FindAllTagged("btnAvatar").Concat(Node.FindAllTagged("btnBg"));
        // The lock moves with the choice: Avt 001, tapped first, can be tapped again once Avt 003
        // is chosen.
        Assert.Equal(["Avt 003", "Bg 002"], buttons.Where(node => !node.Get<Button>().Interactable).Select(node => node.Name));
    }

    private static int Updates(TestApp app) => app.Network.Requests.Count(address => address.EndsWith("user-data/update"));

    /// <summary>
    /// Transparent images are passed over. Single throws if none or several are visible, so call it
    /// only after a change of theme has settled.
    /// </summary>
    private static (string?, Fit) Background()
    {
        var shown = BackgroundThemeCanvas.instance!.Node.FindAllBelow<Image>().Single(image => image.Colour.A > 0);
        return (shown.Sprite?.Name, shown.Fit);
    }

    /// <summary>
    /// Goes from each mark up to the button it sits on. The names are sorted, so the expected lists
    /// must be too.
    /// </summary>
    private static IEnumerable<string> Marked() =>
        Node.FindAllTagged(ChoiceGrid.MarkTag).Select(mark => mark.FindAbove<Button>()!.Node.Name).Order();

    /// <summary>
    /// Opens the profile itself, so the app has to be at home when it is called, and leaves it
    /// open.
    /// </summary>
    private static void ExpectTheChoices(TestApp app)
    {
        app.OpenProfile();
        Assert.Equal(("Conceição Araújo", "12+"), (app.Find("player name").Get<Label>().Text, app.Age));
        Assert.Equal("avatar-oncab", Node.FindTagged("Avatar")!.Get<Image>().Sprite!.Name);
        Assert.Equal(("frutas-bg", Fit.Tiled), Background());
        Assert.Equal(["Avt 005", "Bg 007"], Marked());
    }
}
