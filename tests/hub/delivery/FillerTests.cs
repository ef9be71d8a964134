/*
 * Checks the components that take sprites, sounds and other assets from a package and put them on
 * a node. The first two tests cover loaders in a hub scene and in a launched game; the others open
 * the sample game with InGame, make a bare node with With, and mostly give it a filler with Fill.
 * Fillers deliver in a later frame, so the tests step the app before they look at the result.
 */
namespace Pluvo.Hub.Tests.Delivery;

public class FillerTests
{
    [Fact]
    public void AnImageLoaderDeliversLaterTellsItsListenersAndClosesTheCover()
    {
        using var app = SampleGame.App();
        var loader = default(ImageLoaderFromAssetBundle)!;
        var cover = default(WindowPanel)!;
        // Both variables are set while the scene is built, so they stay null until OpenScene.
        app.World.Registry.Scene("covered", scene =>
        {
            cover = scene.SimpleLoadWindow();
            loader = scene.Hud.Image("ui/home").Node.Add<ImageLoaderFromAssetBundle>();
            loader.Node.Add<DisableLoadWindowOnAssetBundleLoaded>();
            loader.Node.Add<LoadImageFromAssetBundleOnStart>();
        });
        app.GoHome().OpenScene("covered");
        GlobalEventSystem.OpenSimpleLoadWindow();
        app.Wait(1).Shot("delivery-7-cover");

        Sprite? handed = null;
        // With a callback the sprite goes to the caller alone: the image and the cover stay as
        // they were.
        loader.LoadAssetFromAssetBundle<Sprite>("sample1-thumb", AssetBundleTag.games, sprite => handed = sprite);
        Assert.Null(handed);
        app.Step(2);
        Assert.Equal(("sample1-thumb", "ui/home", true), (handed!.Name, loader.image.Sprite!.Name, cover.IsOn));

        // Made clear first, so that the white asserted below must come from the load.
        loader.image.Colour = Colour.Clear;
        loader.Node.Add<LoadImageFromAssetBundleOnStart>();
        app.Step(3);
        Assert.Equal((handed, Colour.White, false), (loader.image.Sprite, loader.image.Colour, cover.IsOn));

        loader.SetFileName("missing");
        // Gives up the name just set for that of the picture on show.
        loader.RefreshName();
        Assert.Equal("sample1-thumb", loader.GetFileName());
        // A name that the package lacks empties the image rather than leaving the old picture in
        // it.
        loader.LoadAssetFromAssetBundle<Sprite>("missing", AssetBundleTag.games);
        app.Step(2);
        Assert.Null(loader.image.Sprite);
        app.ExpectError("no package \"game\"", () => loader.LoadAssetFromAssetBundle<Sprite>("card", AssetBundleTag.game));
    }

    [Fact]
    public void SpriteLoadersTakeFromTheGameOnCreationAndReloadOnAKey()
    {
        using var app = SampleGame.App(options => options with { DevKeys = true }).LaunchFromHub("sample1");
        // The name is set inside Add, in time for the load on creation; the other loader gets its
        // name afterwards and waits for the key.
        var early = With<SpriteView>().Add<SpriteLoaderFromAssetBundleDefault>(loader => loader.fileName = "card");
        var keyed = With<SpriteView>().Add<SpriteLoaderFromAssetBundle>();
        (keyed.fileName, keyed.bundleTag) = ("fair1-thumb", AssetBundleTag.games);
        early.onAssetLoaded += () => Assert.Fail("A load from the game's package is not announced.");
        app.Key(Key.Digit2).Step(2);
        Assert.Equal(("card", "fair1-thumb"), (early.spriteRenderer.Sprite!.Name, keyed.spriteRenderer.Sprite!.Name));
    }

    [Fact]
    public void AFillerPutsEachKindWhereItBelongs()
    {
        using var app = InGame();
        var image = Fill(With<Image>(), AssetType.IMAGE, "card").Get<Image>();
        var sound = Fill(With<SoundSource>(), AssetType.SOUND, "click").Get<SoundSource>();
        var player = Fill(With<StatePlayer>(), AssetType.ANIMATIONS, "sample-machine").Get<StatePlayer>();
        var label = Fill(With<Label>(), AssetType.FONT, "sample-font").Get<Label>();
        var button = With<Image>().Add<Button>(added => added.HoverSprite = Assets.Sprite("ui/home"));
        Fill(button.Node, AssetType.BUTTONUI, "");
        Assert.Null(image.OverrideSprite);
        app.Step(3);

        // The picture goes into the override and leaves the image's own sprite alone.
        Assert.Equal(("card", null), (image.OverrideSprite!.Name, image.Sprite));
        Assert.Equal(("click", true), (sound.Sound!.Name, app.SoundsHeard.Contains("click")));
        Assert.Equal(("sample-machine", "sample-font"), (player.Machine!.Name, label.Font.Name));
        // The first button sprite is the face and the second the pressed state; the hover sprite
        // set above is cleared.
        Assert.Equal(("card", "card_jogar"), (button.Get<Image>().Sprite!.Name, button.PressedSprite!.Name));
        Assert.Null(button.HoverSprite);
    }

    /// <summary>
    /// Characters and game-over pictures reach the receiver when the special flag is set, while
    /// buttons come without it. The ten game-over sprites are split by kind: six for kind 0, with
    /// index 0 to 5, then one each for kinds 1 to 4.
    /// </summary>
    [Theory]
    [InlineData(AssetType.CHAR, true, "card", "card 0, card_jogar 1, card_contra 2")]
    [InlineData(AssetType.CHAR, false, "card", "")]
    [InlineData(AssetType.GAMEOVER, true, "", "0.0, 0.1, 0.2, 0.3, 0.4, 0.5, 1.0, 2.0, 3.0, 4.0")]
    [InlineData(AssetType.GAMEOVER, false, "", "")]
    [InlineData(AssetType.BOTAO, false, "click", "card 0, card_jogar 1, click")]
    [InlineData(AssetType.BOTAO, false, "", "card 0, card_jogar 1")]
    [InlineData(AssetType.SPRITEMASK, true, "card", "")]
    public void AGamesOwnReceiverGetsItsKinds(AssetType type, bool special, string name, string received)
    {
        using var app = InGame();
        AssetBundleManager.instance!.special_bundle = special;
        var receiver = With<SpriteView>().Add<Receiver>();
        Fill(receiver.Node, type, name);
        app.Step(12);
        Assert.Equal(received, string.Join(", ", receiver.Received));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AMultiLoaderFinishesOnlyIfEveryTargetIsThere(bool complete)
    {
        using var app = InGame();
        var (picture, sound) = (With<SpriteView>(), With<SoundSource>());
        // The last entry has no file name in either case; what keeps the loader from finishing is
        // the missing target.
        var loader = new Node("loader").Add<OskelMultiAssetBundleLoader>(added => added.targetsBundles =
        [
            new() { target = picture, fileName = "card", type = AssetType.RENDERER },
            new() { target = sound, fileName = "click", type = AssetType.SOUND },
            new() { target = complete ? picture : null, type = AssetType.CHAR },
        ]);
        app.Step(4);
        // The entries that have a target are filled in both cases.
        Assert.Equal(("card", "click"), (picture.Get<SpriteView>().Sprite!.Name, sound.Get<SoundSource>().Sound!.Name));
        Assert.Equal((complete, complete ? 0 : 3), (loader.GetFinishedAllLoads(), Node.FindAll<AssetBundleTarget>().Count));
    }

    [Fact]
    public void TriggersReadTheirNameAtOnceAndAHolderNeedsNoFrame()
    {
        using var app = InGame();
        var trigger = With<Image>().Add<AssetBundleTriggerLoader>();
        (trigger.type, trigger.fileName) = (AssetType.IMAGE, "card_contra");
        trigger.TriggerAssetLoad();
        // Changed after the call but before the frames, so it must have no effect.
        trigger.fileName = "card";
        app.Step(2);
        Assert.Equal("card_contra", trigger.Get<Image>().OverrideSprite!.Name);

        // The text is asked for inside Add, before a frame has passed. The name of a sprite gives
        // null and a line in the log.
        TextAsset? Hold(string name) =>
            new Node(name).Add<AssetBundleDataHolder>(added => added.fileName = name).RequestTextAsset();
        Assert.Equal((true, false), (Hold("words") is not null, Hold("card") is not null));
        Assert.Contains("Data load failed", app.LogLines);
        app.Find("AssetBundleManager").Send("Unload");
        app.ExpectError("no game package", trigger.TriggerAssetLoad);
    }

    /// <summary>
    /// Opens the game's first scene directly, without a tap in the hub.
    /// </summary>
    private static TestApp InGame() => SampleGame.App().OpenScene(SampleGame.Opening, "sample1");

    private static Node With<T>() where T : Component, new() => new Node(typeof(T).Name).Add<T>().Node;

    /// <summary>
    /// Sets the sprite lists whatever the type is, so the type decides which of them are used.
    /// </summary>
    private static Node Fill(Node node, AssetType type, string name) => node.Add<OskelAssetBundle>(filler =>
    {
        (filler.type, filler.fileName, filler.instant_sound) = (type, name, true);
        filler.buttonSprites = ["card", "card_jogar"];
        filler.gameOverSprites = [.. Enumerable.Repeat("card", 10)];
    }).Node;

    private sealed class Receiver : Component, IUniqueBundle
    {
        public List<string> Received { get; } = [];

        /// <summary>
        /// Calls are noted in the order they come; a null sprite would show as a number without a
        /// name.
        /// </summary>
        public void LoadChar(Sprite? sprite, int kind) => Received.Add($"{sprite} {kind}");

        public void LoadGameOver(Sprite? sprite, int kind, int index) => Received.Add($"{kind}.{index}");

        public void LoadBotao(Sprite? sprite, int kind) => Received.Add($"{sprite} {kind}");

        public void LoadBotao(Sound? clip) => Received.Add($"{clip}");
    }
}
