/*
 * Checks the static event bus and the app-wide data object against small scenes built on the spot.
 * The bus is first asked for values that fall back to defaults, then used to open panels and to
 * load a scene, with the loader's callbacks switched off and on. The data object is followed
 * through a scene change and then through a reload that breaks off midway.
 */
namespace Pluvo.Hub.Tests.Shell;

public class BusAndDataTests
{
    [Fact]
    public void TheBusReachesOnlyEnabledListenersAndAnswersDefaultsWithoutThem()
    {
        using var app = new TestApp().Open(scene =>
        {
            scene.Add<SceneLoaderCallBacks>().Enabled = false;
            foreach (var type in Enum.GetValues<ProfileWindowType>())
                scene.Add<WindowPanel>().Node.Add<ButtonOpenWindowPanel>().windowType = type;
        });
        Assert.Equal(100, GlobalEventSystem.CurrentAssetBundlesDownloadProgress);
        Assert.False(GlobalEventSystem.GetAvatarWindowState());

        GlobalEventSystem.OpenPanel(ProfileWindowType.avatar);
        Node.FindAll<ButtonOpenWindowPanel>()[1].OnButtonClick();
        // Panels were added in the order of the enum's values, so clicking the second button must
        // leave only the second panel on, whatever the bus opened before.
        Assert.Equal([false, true, false], Node.FindAll<WindowPanel>().Select(panel => panel.IsOn));

        GlobalEventSystem.RequestLoadScene("next");
        // With the loader disabled the request sets no next scene, so it is made again once the
        // loader is on.
        Assert.Null(Scenes.Next);
        app.Find<SceneLoaderCallBacks>().Enabled = true;
        GlobalEventSystem.RequestLoadScene("next");
        app.WaitForScene("next").ExpectNothingLeftBehind();
    }

    [Fact]
    public void AppDataIsMadeOnceOutlivesScenesAndStopsLoadingAtAnAbsentKey()
    {
        using var app = new TestApp().WithProfile().Open(scene => scene.Add<permanentAppDataController>());
        var data = PermanentAppData.instance!;
        InfoScriptBehaviour.instance.SetGameId("memory");
        app.OpenScene("next");
        Assert.Same(data.Node, Assert.Single(Node.FindAllTagged(PermanentAppData.Tag)));
        Assert.Equal("memory", new Node("other").Add<InfoScriptBehaviour>().GetGameId());
        Assert.Equal(["mine", "one", "two"], data.GetAvatarList(["mine"]));
        Assert.Equal((HubKeys.BgsColorBack, HubKeys.BgsColorFront), (data.GetBackColor("one"), data.GetFrontColor("one")));

        Services.Keys.Save(HubKeys.BgsList, ["new"]);
        Services.Keys.Save(HubKeys.AvatarsList, ["new"]);
        Services.Keys.Delete(HubKeys.BgsTiled);
        // The background list is read before the absent key throws and the avatar list is not
        // reached, so one is new while the other keeps its old ids.
        Assert.Throws<KeyNotFoundException>(data.LoadFromKeyStore);
        Assert.Equal(["new"], data.GetBgsList());
        Assert.Equal(["one", "two"], data.avatarIds);
    }
}
