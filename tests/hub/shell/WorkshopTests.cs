/*
 * Exercises small components in a workshop scene where most buttons are named after the component
 * they carry. A test taps a button by that name and looks at the effect: nodes shown or hidden,
 * listeners reached, scenes loaded, or views and texts updated. The scene is shared, so its node
 * names and starting values are part of what the tests rely on. Node.Find returning null serves as
 * the sign that something is hidden.
 */
namespace Pluvo.Hub.Tests.Shell;

public class WorkshopTests
{
    private const string Workshop = "shell-workshop";

    [Fact]
    public void SwitchesShowAndHideWhatTheyAreLinkedTo()
    {
        using var app = new TestApp().OpenScene(Workshop).Wait(1).Shot("shell-9-workshop");
        var blinking = app.Find("first").Get<Image>();
        Assert.Equal(new Colour(1, 0, 0), blinking.Colour);
        app.WaitUntil(() => blinking.Colour == Colour.White, 2);

        (string Button, bool First, bool Second)[] steps =
        [
            (nameof(ActivatePanel), true, true),
            (nameof(MultileBtnDeactivator), false, false),
            (nameof(PlatformChecker), false, false),
            (nameof(MsgSendToPanelLoad), false, true),
            (nameof(NextPanelActvator), true, false),
            (nameof(PanelStartDeactvator), true, true),
            (nameof(PanelDeactvator), false, true),
            (nameof(FavoriteTweenAnimationPerfil), true, true),
            (nameof(MultiplePanelDeactivatorProfile), false, true),
            (nameof(BtnActivator), true, true),
            (nameof(BtnDeactivator), true, false),
            (nameof(ActivatePanel), true, false),
        ];
        // The steps build on one another, so their order matters. ActivatePanel shows this: at the
        // end it leaves "second" hidden, because BtnDeactivator hid it just before and
        // ActivatePanel does not bring it back.
        foreach (var step in steps)
        {
            app.Tap(step.Button).Wait(0.3f);
            Assert.Equal(step, (step.Button, Node.Find("first") is not null, Node.Find("second") is not null));
        }

        Assert.False(app.CanTap(nameof(MultiplePanelDeactivatorProfile)));
        var coin = app.Find("coin").Get<Button>().Face!;
        // The button is held down to catch its pressed picture, the star; letting go brings back
        // the coin.
        app.Press("coin");
        Assert.Equal("star", coin.Sprite!.ShortName);
        app.Release().Tap("name");
        Assert.Equal(("coin", ""), (coin.Sprite.ShortName, app.TextOf("name")));
    }

    [Fact]
    public void SignallingButtonsReachTheirListeners()
    {
        using var app = new TestApp().OpenScene(Workshop).Wait(1);
        var opened = 0;
        GlobalEventSystem.onOpenSimpleLoadWindow += () => opened++;
        app.Tap(nameof(OpenSimpleLoadScreen)).Tap(nameof(BtnUpDownMsgSender)).Tap(nameof(FavoriteTweenAnimation));

        Assert.Equal(1, opened);
        Assert.Contains("btn3", app.LogLines);
        // Read right after the tap, while the animation still has the button below its full size.
        Assert.True(app.Find(nameof(FavoriteTweenAnimation)).Scale < 1);

        var noted = new Node("edited").Add<OnValidadeCallBackTest>();
        noted.SettingsEdited();
        Assert.Equal("edited", noted.objectName);
    }

    [Fact]
    public void ABlinkingCloserCoversItsDialogBeforeItGoes()
    {
        using var app = new TestApp().OpenScene(Workshop);
        var dialog = new Node("dialog") { Tag = "CanvasFav" };
        var cover = new Node("cover", dialog) { Active = false };
        dialog.Add<PanelDeactavorAndBlink>(closer => closer.blackBg = cover).ClosePanel();
        // The cover has to be active as soon as ClosePanel returns, while the dialog itself lives
        // on for a moment and is gone two steps later.
        Assert.True(cover.IsActive);

        app.Step(2);
        Assert.False(dialog.IsAlive);
    }

    [Fact]
    public void SceneButtonsLoadTheirSceneAndTheWayHomeNeedsNoPackageHolder()
    {
        using var app = SampleGame.App().GoHome().OpenScene(Workshop);
        Assert.False(app.Find<SceneAnimationStart>().panelWindow.IsOn);
        Assert.True(app.Wait(0.6f).Find<SceneAnimationStart>().panelWindow.IsOn);
        foreach (string button in (string[])[nameof(RequestLoadSceneButton), nameof(Scene_Loader), nameof(BackToGame)])
        {
            // These buttons load the workshop again, so the scene's name cannot show that anything
            // happened. The death of a node from the old scene does.
            var before = app.Find("first");
            app.Tap(button).WaitUntil(() => !before.IsAlive, 1).WaitForScene(Workshop);
        }

        // This test adds no package holder, and the way home must cope with that.
        app.Tap(nameof(Back_Controller)).WaitForScene(HubScenes.Home);
    }

    [Fact]
    public void ViewHelpersFollowTheCameraTheScrollbarAndThePointer()
    {
        using var app = new TestApp().OpenScene(Workshop).Wait(1);
        Assert.Equal(Camera.Main.View.Width, app.Find<Resize>().Get<SpriteView>().Bounds.Width, 2);
        Assert.Equal(2.7f, app.Find<ScrollingObject>().Node.Y, 0.02f);
        app.Drag(app.Find<Scrollbar>().Handle!.Node, new Vector2(700, 60));
        Assert.Equal(-0.8f, app.Find<ScrollBarTest>().Node.X, 2);

        var pad = app.Find("pad").Rect.Bounds;
        // Turns a value from 0 to 100 into a point at half the height of the pad.
        Vector2 At(float value) => pad.PointAt(new(value / 100, 0.5f));
        app.Drag(At(50), At(10));
        Assert.Equal("25 a 75", app.TextOf("range"));
        // A drag that starts at 76 takes hold of the upper end, at 75, and brings it to 60. One
        // from 24 takes the lower end, at 25, which stops at 60 although the pointer goes on to
        // 90, so the ends never cross.
        app.Drag(At(76), At(60)).Drag(At(24), At(90));
        Assert.Equal("60 a 60", app.TextOf("range"));
    }

    [Fact]
    public void TheDisplayFollowsTheConnectionAndTheSwitchesFollowTheDevice()
    {
        using var app = new TestApp();
        // The kind of device is set before the scene opens, so its components start out on
        // Android. PlatformChecker then shows "second", which it leaves hidden in the switch test
        // above.
        Services.Device.Kind = DeviceKind.Android;
        app.OpenScene(Workshop).Wait(1).Tap(nameof(PlatformChecker));
        Assert.NotNull(Node.Find("second"));
        Assert.Equal(("Internet OK", ""), (app.TextOf("status"), app.TextOf("desktop only")));
        Assert.True(CheckInternetGeneric.instance!.GetCheck());

        app.Network.Refuse();
        // Waiting past 12.7 seconds tells rounding down from rounding to the nearest: the text
        // must say 12, not 13.
        app.WaitUntil(() => Services.Reachability.SecondsWithoutConnection > 12.7f);
        Assert.Equal(("", "No internet since: 12 seconds ago"), (app.TextOf("status"), app.TextOf("timer")));
        Assert.False(CheckInternetGeneric.instance.GetCheck());
    }
}
