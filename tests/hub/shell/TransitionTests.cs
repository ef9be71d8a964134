/*
 * Tests what happens between a tap and the scene or panel it leads to: button pulses, slides of
 * the stage, and the records that loaders leave in the key store. Most tests build a scene called
 * "trial" with just the parts in question and leave it for the empty scene "next". Timing matters
 * throughout, as the checks are made both during a movement and after it has ended.
 */
namespace Pluvo.Hub.Tests.Shell;

public class TransitionTests
{
    [Fact]
    public void ASecondTapDuringAPulseActsAgainAndLeavesTheButtonItsSizeEvenInAPause()
    {
        using var app = new TestApp().WithProfile().Open(scene =>
        {
            var button = scene.Hud.Button(Icon.Info, Anchor.Centre).Named("btn_P_Policy");
            button.Node.Scale = 1.5f;
            button.Node.Add<PanelActivator>();
            button.Clicked += button.Node.Add<TweenAnimatorButton>(pulse => pulse.timeAnimation = 1).OnClick;
        });
        // With time stopped, the pulse can only finish if it runs on a clock that ignores the time
        // scale.
        Time.Scale = 0;

        app.Tap("btn_P_Policy").Tap("btn_P_Policy");
        // The second tap lands while the button is shrunken. If the pulse took that size as its
        // resting size, the button would not return to 1.5 at the end.
        Assert.True(app.Find("btn_P_Policy").Scale < 1.2f);
        Assert.Equal(2, app.Wait(1.1f).Reported(2, "UI:Parents:Terms").Count);
        Assert.Equal(1.5f, app.Find("btn_P_Policy").Scale, 3);
    }

    /// <summary>
    /// Leaving for the favourites keeps the recorded scene, "earlier"; the other loader records the
    /// scene being left, "trial".
    /// </summary>
    [Theory]
    [InlineData(false, "trial")]
    [InlineData(true, "earlier")]
    public void LeavingHomeSlidesLoadsOnceAndRecordsTheSceneUnlessForTheFavourites(bool toFavourites, string recorded)
    {
        using var app = new TestApp().WithProfile((HubKeys.Scene, "earlier")).Open(scene =>
        {
            var screen = new HubScreen(scene, themed: false);
            var button = screen.Canvas.Button(Icon.Play, Anchor.Centre);
            if (toFavourites)
                screen.Leaves<SceneLoaderHomeTweenToFav>(button, "next");
            else
                screen.Leaves<SceneLoaderHomeTween>(button, "next");
        });

        app.Tap("play").Tap("play").WaitUntil(() => app.Find("stage").X < 0).WaitForScene("next").Wait(1);
        // The second tap falls into the slide and must not load the scene again.
        Assert.Single(app.ScenesSeen, "next");
        Assert.Equal(recorded, Services.Keys.LoadString(HubKeys.Scene));
    }

    /// <summary>
    /// The recorded scene decides. Coming from home, the stage starts off to the right, with the
    /// back button dead and the panel off until the slide is over. Coming from the results, all is
    /// in place at once, with the stage at 640.
    /// </summary>
    [Theory]
    [InlineData(HubScenes.Home, true)]
    [InlineData(HubScenes.TagsResult, false)]
    public void TheSearchScreenSlidesInUnlessComingBackFromItsResults(string from, bool slides)
    {
        using var app = new TestApp().WithProfile((HubKeys.Scene, from)).Open(scene =>
        {
            var screen = new HubScreen(scene, themed: false);
            var back = screen.BackButton<SceneLoaderTagTween>();
            screen.Arrives<TweenTagsProfileMoveAndActvator>(back.Node).panel = screen.Stage.Cover("tags").Add<WindowPanel>().Node;
        });

        Assert.Equal((slides, !slides, !slides), (app.Find("stage").X > 640, app.CanTap("home"), app.Find<WindowPanel>().IsOn));
        app.Wait(0.5f);
        Assert.Equal((640, true, true), (app.Find("stage").X, app.CanTap("home"), app.Find<WindowPanel>().IsOn));
    }

    [Fact]
    public void ASponsorsButtonRecordsWhoseItIs()
    {
        using var app = new TestApp().Open(scene =>
        {
            var tile = scene.Hud.Image("ui/badge/star").Node;
            tile.Tag = "sponsorButton";
            tile.Add<Button>().Clicked += tile.Add<Scene_Loader>(loader => loader.scene = "next").OnClick;
        });
        // The map is saved after the scene has opened, so the loader has to look the sponsor up
        // when clicked. The key "star" is the last part of the image's path.
        Services.Keys.Save(HubKeys.ThumbOfSponsors, new Dictionary<string, string> { ["star"] = "fair" });

        app.Tap("star").WaitForScene("next");
        Assert.Equal("fair", Services.Keys.LoadString(HubKeys.SelectedSponsor));
    }

    [Fact]
    public void GivingUpALaunchUnloadsThePackageAndNeedsNoLaunchRecord()
    {
        using var app = new TestApp().Open(scene => scene.Add<SceneLoaderClearCache>().scene = "next");
        var holder = new Node("AssetBundleManager").Add<Holder>();
        // Kept across scenes, the holder would survive the change by itself, so its end shows that
        // the loader removed it.
        holder.Node.KeepAcrossScenes();

        app.Find<SceneLoaderClearCache>().OnClick();
        app.WaitForScene("next");
        Assert.Equal((true, false), (holder.IsUnloaded, holder.IsAlive));
    }

    /// <summary>
    /// Stands in for the package holder. The type is private to this test, so the loader can reach
    /// Unload only through the node's name and the method's name, and both must stay as they are.
    /// </summary>
    private sealed class Holder : Component
    {
        public bool IsUnloaded { get; private set; }

        public void Unload() => IsUnloaded = true;
    }
}
