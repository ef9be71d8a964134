/*
 * Covers the parents' area: the multiplication gate, the settings for the daily window, the lock
 * that this window puts on the hub, the tabs, and the contact with support. Most tests enter
 * through Inside, which stores a profile, opens the scene and passes the gate, then compare what
 * the sliders show with what the key store holds. The two can differ, because slider moves stay on
 * screen until they are saved. Times are stored as hour and minute digits without a colon, so 830
 * is 08:30.
 */
namespace Pluvo.Hub.Tests.Shell;

public class ParentsTests
{
    [Fact]
    public void TheGateWorksLikeACalculatorAndOpensOnlyToTheProduct()
    {
        using var app = new TestApp().WithProfile().OpenScene(HubScenes.Parents).Wait(0.6f);
        // Digits are sorted by their place on screen, since the order in which tagged nodes are
        // found need not be the order in which they are read.
        string Display() =>
            string.Concat(Node.FindAllTagged(GateDigits.Tag).OrderBy(digit => digit.X).Select(digit => digit.Get<Label>().Text));

        app.Enter("5137").Wait(0.3f).Shot("shell-5-gate");
        // The display takes three digits, so the 7 of 5137 is ignored.
        Assert.Equal(("513", 513), (Display(), GateDigits.Number()));
        app.Tap("erase");
        Assert.Equal(("51", 51), (Display(), GateDigits.Number()));

        string question = app.TextOf("question");
        app.Tap("confirm");
        // A wrong answer brings a new question and an empty display, so the old product cannot be
        // approached by repeated tries.
        Assert.NotEqual(question, app.TextOf("question"));
        Assert.Equal("", Display());
        // Erasing and confirming an empty display must neither fail nor open the gate.
        app.Tap("erase").Tap("confirm");
        Assert.False(app.CanTap("btn-config"));

        app.PassGate();
        Assert.True(app.CanTap("btn-config"));
        Assert.False(app.CanTap("confirm"));
        Assert.Equal(3, app.Reported(3, "ScreenView:Parents:Account:Enter").Count);
    }

    /// <summary>
    /// Times are rounded down to a quarter, so 2059 shows as 20:45. As an end, both 0 and 2359 show
    /// as 24:00. A start that is no time resets the pair: with "cedo" even the valid end of 2000
    /// gives way to the whole day.
    /// </summary>
    [Theory]
    [InlineData("0000", "2359", "00:00", "24:00")]
    [InlineData("810", "0", "08:00", "24:00")]
    [InlineData("830", "2059", "08:30", "20:45")]
    [InlineData("cedo", "2000", "00:00", "24:00")]
    public void StoredTimesShowAtTheQuarterBeforeThem(string start, string end, string shownStart, string shownEnd)
    {
        using var app = Inside((HubKeys.InitialHour, start), (HubKeys.FinalHour, end));
        Assert.Equal((shownStart, shownEnd), Shown(app));
    }

    [Fact]
    public void TheWindowKeepsItsOrderAndIsStoredOnlyBySaving()
    {
        using var app = Inside().Shot("shell-6-settings-off");
        app.Slide("start", 40);
        // While the control is off the sliders do not move and there is nothing to save.
        Assert.Equal(("00:00", "24:00"), Shown(app));
        Assert.False(app.CanTap("save"));

        app.Tap("use control").Slide("start", 96);
        // The knobs stay at least one step apart. Start stops at 95 because end is at 96; end at
        // 40 then pushes start down to 39; end at 0 stops at 1, with start at 0.
        Assert.Equal(("23:45", "24:00"), Shown(app));
        app.Slide("end", 40);
        Assert.Equal(("09:45", "10:00"), Shown(app));
        app.Slide("end", 0);
        Assert.Equal(("00:00", "00:15"), Shown(app));
        // The switch is stored as soon as it is tapped, whereas the moved times wait for save.
        Assert.Equal(("true", "0000", "2359"), Stored());

        app.Slide("end", 80).Slide("start", 34).Shot("shell-6-settings-on").Tap("save").Wait(0.5f).Shot("shell-6-settings-saved");
        Assert.Equal(("true", "830", "2000"), Stored());
        // Both hour events carry the length of the window in hours: from 08:30 to 20:00 is 11.5.
        Assert.Equal(
            [("UI:Parents:SaveConfig", null), ("Parental:HourEnd:2000", 11.5), ("Parental:HourStart:830", 11.5)],
            app.Reported(3, "UI:Parents", "Parental:"));

        app.WaitUntil(() => Node.Find("notice") is null).Slide("end", 96).Tap("save").Tap("use control");
        // The last step is stored as 2359, not 2400, and switching the control off keeps the times
        // for later.
        Assert.Equal(("false", "830", "2359"), Stored());
    }

    /// <summary>
    /// Both limits belong to the window, so 08:00 and 20:00 are open while 07:59 and 20:01 are
    /// locked. An end of 0 means the end of the day. A start after the end does not wrap around
    /// midnight, which is why 22:00 is locked for 2000 to 800, and an unreadable start locks
    /// nothing.
    /// </summary>
    [Theory]
    [InlineData("true", "800", "2000", 7, 59, true)]
    [InlineData("true", "800", "2000", 8, 0, false)]
    [InlineData("true", "800", "2000", 20, 0, false)]
    [InlineData("true", "800", "2000", 20, 1, true)]
    [InlineData("false", "800", "2000", 3, 0, false)]
    [InlineData("true", "800", "0", 23, 59, false)]
    [InlineData("true", "2000", "800", 22, 0, true)]
    [InlineData("true", "cedo", "2000", 22, 0, false)]
    public void TheLockShowsOutsideTheWindow(string control, string start, string end, int hour, int minute, bool locked)
    {
        using var app = new TestApp();
        app.WithProfile((HubKeys.UseControl, control), (HubKeys.InitialHour, start), (HubKeys.FinalHour, end));
        app.TimeOfDay = new DateTime(2026, 3, 10, hour, minute, 0);
        app.Open(scene =>
        {
            var screen = new HubScreen(scene, themed: false);
            screen.ParentsButton(screen.Stage, Anchor.TopRight);
            screen.Canvas.Button(Icon.Play, Anchor.Centre);
        });

        Assert.Equal(!locked, app.CanTap("play"));
        // The parents' button has to work in either case, or nobody could lift the lock.
        Assert.True(app.CanTap("parents"));
    }

    [Fact]
    public void TabsShowOnePageAndTheChosenOneHangsLowest()
    {
        using var app = Inside();
        (string Tab, string Page)[] tabs =
            [("btn-minha-conta", "account"), ("btn-statistics", "statistics"), ("btn-config", "settings")];
        foreach (var chosen in tabs)
        {
            app.Tap(chosen.Tab).Wait(0.4f).Shot($"shell-7-{chosen.Page}");
            Assert.Equal([chosen], tabs.Where(tab => Node.Find(tab.Page) is not null));
            Assert.All(tabs.Except([chosen]), other => Assert.True(app.Find(other.Tab).Y > app.Find(chosen.Tab).Y));
        }

        app.Tap("btn-minha-conta").Tap("btn_P_Policy").WaitFor("close").Wait(0.5f).Shot("shell-8-terms").Tap("close");
        app.Tap("Apagar tudo").Wait(0.5f).Shot("shell-8-erase").Tap("Cancelar");
        Assert.True(Services.Keys.Has(HubKeys.Avatar));
        Assert.Equal(["UI:Parents:Stats", "UI:Parents:Terms"], app.Reported(2, "UI:").Select(sent => sent.Name));
    }

    [Fact]
    public void ContactNeedsASupportCodeAndEscapesIt()
    {
        using var app = Inside().Tap("btn-minha-conta").Tap("Fale conosco").Wait(0.5f);
        // Without a support code no mail is started; the dialog with the address appears instead,
        // its code left empty.
        Assert.Empty(app.OpenedLinks);
        Assert.Equal(("suporte@pluvo.example", ""), (app.TextOf("support address"), app.TextOf("code to send")));

        // Unescaped, the ampersand and equals sign would end the body and add a cc field to the
        // link. They must arrive as %26 and %3D.
        Services.Keys.Save(HubKeys.BackendId, "A1&cc=x");
        app.Tap("Entendi").Wait(0.5f).Tap("Fale conosco").Wait(0.5f);
        Assert.Equal(
            "mailto:suporte@pluvo.example?subject=Pluvo%20Games%20-%20Ajuda&body=Ol%C3%A1%21%20C%C3%B3digo%20de%20suporte%20"
            + "A1%26cc%3Dx.%20Escreva%20abaixo%20sua%20mensagem%3A%0A%0A",
            Assert.Single(app.OpenedLinks).OriginalString);
        Assert.False(app.CanTap("Entendi"));
    }

    [Fact]
    public void WhereNoMailAppTakesTheMailTheAddressIsShown()
    {
        // An opener that answers false stands for a device on which nothing takes the mail link,
        // which brings up the same dialog, now with the code.
        using var app = new TestApp(options => options with { OpenLink = _ => false }).WithProfile().OpenScene(HubScenes.Parents);
        Services.Keys.Save(HubKeys.BackendId, "A1");
        app.PassGate().Tap("btn-minha-conta").Tap("Fale conosco").Wait(1.5f).Shot("shell-8-contact");
        Assert.Equal(("suporte@pluvo.example", "Código de suporte: A1"), (app.TextOf("support address"), app.TextOf("code to send")));
        app.Tap("Entendi").Wait(0.5f).Tap("Fale conosco").Wait(0.5f).Tap("close").Wait(0.5f);
        Assert.True(app.CanTap("Fale conosco"));
    }

    /// <summary>
    /// The keys are stored before the scene opens, so the settings page starts from them.
    /// </summary>
    private static TestApp Inside(params (string, string)[] keys) =>
        new TestApp().WithProfile(keys).OpenScene(HubScenes.Parents).PassGate();

    private static (string, string) Shown(TestApp app) => (app.TextOf("start time"), app.TextOf("end time"));

    private static (string, string, string) Stored() => (
        Services.Keys.LoadString(HubKeys.UseControl),
        Services.Keys.LoadString(HubKeys.InitialHour),
        Services.Keys.LoadString(HubKeys.FinalHour));
}
