/*
 * Checks how the painting game takes in its package: the configuration, the pictures and sounds
 * put into components, and the report that sounds are loaded. Tests open the game's menu, or start
 * in the hub where the order of loading matters, then change one thing and step a few frames for
 * it to take effect. Filled builds a component with a filler beside it on the same node.
 */
using Pluvo.Hub;

namespace PluvoGames.Games.RuzodezedDeGudrino.Tests;

public sealed class PackageTests
{
    [Fact]
    public void Data_made_before_the_package_is_in_still_gets_its_configuration()
    {
        using var app = new TestApp(new PaintingModule()).GoHome();
        // The data object is fetched while the app is still at home and kept, so the last line
        // shows that this very object was filled in later, not replaced by another.
        var data = qz034Data.instance;
        app.Wait(0.5f).LaunchFromHub(PaintingModule.BaseName).Step(2);
        Assert.Equal("#fff6e4", data.boardColor);
    }

    [Fact]
    public void A_damaged_configuration_leaves_the_scenes_own_values()
    {
        using var app = Menu();
        var data = qz034Data.instance;
        // The first text is cut short and cannot be parsed; it must neither throw nor spoil the
        // reading of the next.
        data.readXml("<texts><fontSize>");
        data.readXml("""
            <any>
              <texts><fontSize><hudDynamic>20</hudDynamic><hudDynamic>big</hudDynamic></fontSize></texts>
              <texts><fontSize><result>1</result></fontSize><textShadow><y>low</y></textShadow></texts>
              <texts><cutscene><frameTime01>1,5</frameTime01><frameTime02>0.5</frameTime02></cutscene></texts>
            </any>
            """);
        // Of the two hudDynamic entries the later is kept, as plain text. The result in the second
        // fontSize block is not taken, and "low" is not a number, so the shadow keeps -2.
        Assert.Equal(("big", "100", -2), (data.hudDynamicText, data.resultText, data.shadowY));

        var story = app.Tap("play").WaitForScene(PaintingModule.Cutscene).Step().Find<CutSceneController>();
        // "1,5" has a comma and is refused, so the first frame keeps its 3 seconds, while 0.5 is
        // taken. In the same way "big" gives no size, and the score's text stays at 38.
        Assert.Equal((3, 0.5f), (story.timerScene_01, story.timerScene_02));
        Assert.Equal(38, app.WaitForPlay().Find<UIController>().scoreText.FontSize);
    }

    [Fact]
    public void Fillers_fill_by_kind_and_need_the_hubs_holder()
    {
        using var app = Menu();
        var image = Filled<Image>("items/bean", AssetType.IMAGE);
        // A sound's name is given where a picture is wanted, and the filler below it expects a
        // button on a node that has just an image. Both must leave their target empty without an
        // error.
        var wrongKind = Filled<SpriteView>("sound/eatfood", AssetType.RENDERER);
        var button = Filled<Image>("items/bean", AssetType.BUTTONUI);
        var quiet = Filled<SoundSource>("sound/eatfood", AssetType.SOUND);
        var instant = Filled<SoundSource>("sound/eatfood", AssetType.SOUND, instant: true);
        app.Step(2);
        // The picture goes into the override, and the component's own sprite stays empty.
        Assert.Equal((null, "items/bean"), (image.Sprite?.Name, image.OverrideSprite?.Name));
        Assert.Equal((null, null), (wrongKind.Sprite, button.Shown));
        Assert.Equal((false, true), (quiet.IsPlaying, instant.IsPlaying));

        // With the holder gone, the same request that worked above must now leave the image empty.
        AssetBundleManager.instance = null;
        var alone = Filled<Image>("items/bean", AssetType.IMAGE);
        app.Step(2);
        Assert.Null(alone.Shown);
    }

    [Fact]
    public void Sounds_are_reported_loaded_only_once_every_clip_is_in()
    {
        using var app = Menu();
        var late = Assets.Template(qz034SoundController.TemplateName)!.Copy().Get<qz034SoundController>();
        // The clip does not exist, so this second controller has an entry that stays without a
        // sound.
        var entry = late.AddEntry("late", Pluvo.Kit.AudioType.InGame, "no such clip");
        // The one line so far comes from the app's own controller; the late one must stay silent
        // while it is incomplete.
        Assert.Single(app.Step(5).LogLines, line => line.Contains("Loaded all sounds"));
        Assert.False(late.soundIsLoaded);

        entry.source.Sound = Assets.Sound("sfx/tap");
        // The log lines add up over the whole run, so 2 means that the late controller has
        // reported once, after its missing sound was put in.
        Assert.Equal(2, app.Step(5).LogLines.Count(line => line.Contains("Loaded all sounds")));
        Assert.True(late.soundIsLoaded);
    }

    private static TestApp Menu() =>
        new TestApp(new PaintingModule()).OpenScene(PaintingModule.Open, PaintingModule.BaseName).Step(3);

    /// <summary>
    /// On return the filler is set up but may not have run, so callers step the app before they
    /// look at the target.
    /// </summary>
    private static T Filled<T>(string name, AssetType type, bool instant = false) where T : Component, new()
    {
        var target = new Node(name).Add<T>();
        target.Node.Add<AssetTypeBundle>(filler => (filler.fileName, filler.type, filler.instant_sound) = (name, type, instant));
        return target;
    }
}
