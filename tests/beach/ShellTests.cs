/*
 * Checks the parts around the game: loading its package, the sound switch of the opening, the
 * picture store and a few one-purpose components. The loader is tried without the hub's manager
 * and then without a network. The helper components are added to bare nodes, with no scene made
 * for them.
 */
using Pluvo.Hub;

namespace qz018tovikepraia.Tests;

public sealed class ShellTests
{
    [Fact]
    public void Without_the_hubs_manager_the_loader_fetches_the_package_itself()
    {
        using var app = new TestApp(new BeachModule()).GoHome();
        Assert.Null(AssetBundleManager.instance);
        new Node("flow").Add<SceneController>().LoadForceBundle();
        app.WaitForScene(BeachModule.Story).LeaveBy("home");
    }

    [Fact]
    public void Without_any_package_the_loader_stays_and_the_way_home_is_open()
    {
        using var app = new TestApp(new BeachModule()).GoHome();
        app.Network.Refuse();
        Scenes.Load(BeachModule.ForceBundle);
        app.ExpectError("error", () => app.WaitUntil(() => app.LogLines.Any(line => line.Contains("Request Pluvo"))));

        // The refused package must leave the player on the loading scene, not on an empty one,
        // with the home button working.
        Assert.Equal(BeachModule.ForceBundle, app.Wait(1).Scene);
        app.Tap("home").WaitForScene("home");
    }

    [Fact]
    public void The_opening_screens_switch_silences_the_run_as_well()
    {
        // Two taps switch the sound off and on again, so the opening is heard; the third mutes it,
        // and that must last through the story into the run.
        using var app = Child.Launch().Tap("sound").Tap("sound-off").Wait(0.2f);
        Assert.Contains(Audio.Playing, sound => sound is { Name: "beach/stroll", IsAudible: true });
        app.Tap("sound").SkipToTheBeach().Wait(1);
        Assert.DoesNotContain(Audio.Playing, sound => sound.IsAudible);
    }

    [Fact]
    public void A_store_answers_nothing_beyond_its_table()
    {
        using var app = Child.At(BeachModule.Story);
        Assert.NotNull(PreLoaderImages.instance.GetImageLevels(4));
        Assert.Null(PreLoaderImages.instance.GetImageLevels(5));
    }

    [Fact]
    public void The_small_helpers_do_their_one_thing()
    {
        using var app = Child.At(BeachModule.Open);
        var (helpers, page) = (new Node("helpers"), new Node("page") { Active = false });
        helpers.Add<GameDataController>(holder => holder.GameData = new GameData());
        helpers.Add<TutorialController>(added => added.tutorial = page).ActavateTutorial();
        helpers.Add<IntialSongPlay>(song => song.songToPlay = "music_ingame");

        Assert.True(page.Active);
        // The opening has music of its own, so a single sound playing means that the new song
        // replaced it.
        Assert.Equal("beach/run", Assert.Single(Audio.Playing).Name);
    }
}
