/*
 * Exercises the older launchers, the built-in sponsor art and the advert's buttons in the
 * development scene. What they show depends on the local store and the saved keys, so each test
 * fills those at a chosen moment, before or after the scene opens, and then looks at what a tap
 * does.
 */
using DataBank;

namespace Pluvo.Hub.Tests.Home;

/// <summary>The components that no screen uses, in their development scene.</summary>
public class WorkshopTests
{
    private const string Workshop = "home-workshop";

    [Fact]
    public void TheOlderLaunchersStayPutUntilTheLocalStoreHasTheirGame()
    {
        using var app = SampleGame.App().OpenScene(Workshop).Wait(0.2f);
        Assert.Empty(Node.FindAllTagged("SpnGame"));
        Assert.Equal(Workshop, app.Tap("old favourite").Wait(0.2f).Scene);

        // Disposed before the next tap, so that the test's own connection is closed when the
        // launcher looks the game up.
        using (var games = new GamesDb())
            games.addData(new GamesEntity("workshop", sponsor: "true", abpathand: "games/old.zip"));
        app.Tap("Patrocinado").WaitForScene("workshop-Loader").Tap("back").WaitForScene(Workshop).Wait(0.2f);
        var sponsored = Assert.Single(Node.FindAllTagged("SpnGame"));

        var thumbnail = new Sprite("thumbs/workshop-thumb", Icon.Star.Badge.Texture, new Vector2(96));
        app.World.Registry.Asset(thumbnail.Name, () => thumbnail);
        // The old favourite is given the sponsored tile's sprite, and with it the workshop game is
        // the one that opens.
        app.Tap("Atualizar").Find("old favourite").Get<Button>().Face!.Sprite = sponsored.Get<Image>().Sprite;
        app.Tap("old favourite").WaitForScene("workshop-Loader");
        Assert.Equal("workshop_Open games/old.zip", app.Find("record").Get<Label>().Text);
    }

    /// <summary>
    /// The crown replaces the ribbon only when the panel's x can be read as a number: -40.5 can,
    /// far left cannot, though the banner key is sound in both rows.
    /// </summary>
    [Theory]
    [InlineData("-40.5", "ui/badge/crown")]
    [InlineData("far left", "ui/ribbon")]
    public void BuiltInSponsorArtIsSetOnlyWithASoundPosition(string x, string banner)
    {
        using var app = SampleGame.App();
        Services.Keys.Save(HubKeys.SelectedSponsor, "zoo");
        (string, string)[] row =
            [(HubKeys.SponsorsPanelX, x), (HubKeys.SponsorsPanelY, "9"), (HubKeys.SponsorsBanner, "ui/badge/crown")];
        foreach (var (key, value) in row)
            Services.Keys.Save(key, [KeyValuePair.Create("zoo", value)]);

        Assert.Equal(banner, app.OpenScene(Workshop).Find("banner").Get<Image>().Sprite!.Name);
    }

    [Fact]
    public void TheAdvertsStepsShowItOnlyOnceItIsLoaded()
    {
        using var app = SampleGame.App().OpenScene(Workshop);
        // Nothing is loaded yet, so showing has no effect.
        Assert.False(app.Tap("Mostrar").Wait(0.5f).CanTap("close advert"));

        app.Tap("Carregar").Wait(0.5f).Tap("Mostrar").Tap("close advert").Tap("Os dois").Tap("close advert").WaitFor("Mostrar");
    }
}
