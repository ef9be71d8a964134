/*
 * Works through the profile's spare components in the development scene and checks how theme
 * colours are chosen. Saved preferences and keys decide what is shown, so the first test sets them
 * before opening the scene, and the second replaces the catalogues and then has them painted by a
 * tap.
 */
namespace Pluvo.Hub.Tests.Profile;

/// <summary>The profile's components that only the development scene uses, and the theme's colours.</summary>
public class ProfileWorkshopTests
{
    [Fact]
    public void EveryExhibitWorks()
    {
        using var app = new TestApp();
        // Only the beginning of arara is saved, and that button is marked all the same.
        Services.Preferences.SetString("avatarId", "arar");
        Services.Preferences.SetString("backGroundId", "campo");
        app.OpenScene("profile-workshop").Wait(0.5f);

        // The marked avatar can't be tapped again, while the marked theme still can.
        Assert.Equal([("arara", false), ("campo", true)], Node.FindAll<UiRect>()
            .Where(rect => rect.Node.Name == "Selected")
            .Select(mark => mark.Node.FindAbove<Button>()!)
            .Select(button => (button.Node.Name, button.Interactable)));

        foreach (var (button, window) in new[] { ("Fundo", "Background"), ("Nome", "Profile"), ("Avatar", "Avatar") })
        {
            app.Tap(button);
            // After Nome and Avatar this asks for a window other than the tapped one, which must
            // nevertheless remain the only one open.
            GlobalEventSystem.OpenPanel(ProfileWindowType.background);
            var open = Node.FindAll<ProfileSceneWindowController>().Single(each => each.GetWindowState());
            Assert.Equal(window + "WindowController", open.Node.Name);
        }

        app.Tap("BtnAvtarLeft").Tap("BtnAvtarRight").Tap("BtnBgLeft").Tap("BtnBgRight");
        app.Tap("Gravar").Tap("Reler").Tap("Mostrar").Wait(0.5f).Shot("profile-10-workshop");
        Assert.Equal("Pluvo Games", app.Find("older name").Get<Label>().Text);

        Assert.Equal(Colour.Bytes(98, 27, 151), ColourOf(app, "ColorControllerBehaviourHome/text2"));
        Assert.Equal(Colour.Bytes(49, 166, 255), ColourOf(app, "ColorControllerBehaviourFavorites/text3"));
        Assert.Equal(Colour.Bytes(195, 253, 39), ColourOf(app, "ColorControllerBehaviourTags/button1"));
        Assert.Equal(Colour.Clear, ColourOf(app, "ColorControllerBehaviourTagsResult/button4"));
    }

    /// <summary>
    /// FF8000 is used as it stands, in capitals too. An unknown theme or the four digits of ff80
    /// give way to the default theme's 0000ff. The last row has six letters that are no hexadecimal
    /// number and an empty default, so the white already there stays.
    /// </summary>
    [Theory]
    [InlineData("mine", "FF8000", "0000ff", 0xff8000)]
    [InlineData("gone", "ff8000", "0000ff", 0x0000ff)]
    [InlineData("mine", "ff80", "0000ff", 0x0000ff)]
    [InlineData("mine", "laranj", "", 0xffffff)]
    public void ColoursComeFromTheThemeOrTheDefaultThemeOrStay(string saved, string back, string defaultBack, uint expected)
    {
        using var app = new TestApp();
        app.OpenScene("profile-workshop");
        Services.Keys.Save("Bg", saved);
        Services.Keys.Save("BgsColorBack", new Dictionary<string, string> { ["mine"] = back, [HubDefaults.Bg] = defaultBack });
        Services.Keys.Save("BgsColorFront", new Dictionary<string, string> { [HubDefaults.Bg] = "123456" });
        Services.Keys.Save("BgsTiled", new Dictionary<string, string>());
        Services.Keys.Save("BgsList", ["mine"]);
        Services.Keys.Save("AvatarsList", ["mine"]);
        _ = PermanentAppData.instance;

        app.Step().Tap("Pintar");

        Assert.Equal(Colour.Hex(expected), ColourOf(app, "15"));
        // Only the default theme has a front colour, so it is used whatever theme was saved.
        Assert.All(["14", "30", "front"], name => Assert.Equal(Colour.Hex(0x123456), ColourOf(app, name)));
    }

    private static Colour ColourOf(TestApp app, string name) => app.Find(name).Get<Graphic>().Colour;
}
