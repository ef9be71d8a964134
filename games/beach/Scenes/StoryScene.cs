/*
 * Builds the loader and the story, which share a frame of seaside and home button. In the story,
 * three slides and a hidden tutorial page go to the cutscene controller in order, while the
 * distributor gets the page's picture, the buttons and the sand. Skip is handled by the story
 * controller; the page's own button leaves for the run through a separate loading component.
 */
namespace qz018tovikepraia;

/// <summary>Three pages of story on the sand, and the first time a page on how to play.</summary>
internal static class StoryScene
{
    private const float SecondsASlide = 3.2f;

    /// <summary>The moment before the story, in which the package is seen to.</summary>
    public static void BuildLoader(Scene scene)
    {
        var flow = Frame(scene, out _);
        var loader = scene.Add<Loader>();
        loader.sceneController = flow;
        // Without the key the loader's url stays as it was; with the key but no entry for this
        // game, it becomes empty.
        if (Services.Keys.Has(HubKeys.GamesAbpathand))
            loader.url = Services.Keys.LoadMap(HubKeys.GamesAbpathand).GetValueOrDefault(BeachModule.BaseName, "");
    }

    public static void Build(Scene scene)
    {
        Frame(scene, out var sand);
        var hud = scene.Hud;
        var story = scene.Add<CutSceneContorller>();
        var dresser = scene.Add<CutSceneImageDistributor>();
        var leave = scene.Add<LoadSceneFromButton>();

        // Starts inactive and is also the fourth and last of the story's images, after the slides,
        // so its place in that list matters.
        var page = hud.Panel((0, -10), 960, 530).Named("tutorial page");
        page.Active = false;
        page.Ribbon(RunnerHud.Lesson, (0, 268), width: 760);
        dresser.tutorialGame = RunnerHud.Demonstrate(page, (0, 16));
        dresser.buttonOk =
            page.Button(Icon.Play, (0, -258), () => leave.ClickToLoadSceneSettingCutsceneCheck(BeachModule.Runner)).Named("ok");
        dresser.buttonSkip = hud.Button(Icon.Next, Anchor.BottomRight, story.PressToSKipCutScene).Named("skip");
        dresser.sandBackGround = sand;

        story.cutSceneImageHolder = [.. Enumerable.Range(0, 3).Select(i => Slide(hud, i)), page.Get<Image>()];
        (story.timePerImage, story.scene) = (SecondsASlide, BeachModule.Runner);
        (story.fadeImg, story.skipButton) = (Widgets.FadeSheet(scene), dresser.buttonSkip.Node);
    }

    /// <summary>
    /// Adds the scene's one SceneController, so call it once for a scene. The loader discards the
    /// sand, and the story passes it on.
    /// </summary>
    private static SceneController Frame(Scene scene, out Image sand)
    {
        var flow = scene.Add<SceneController>();
        sand = Widgets.Seaside(scene.Hud, horizon: 0);
        scene.Hud.Button(Icon.Home, Anchor.TopLeft, flow.LoadHome);
        return flow;
    }

    private static Image Slide(Node hud, int index)
    {
        var slide = hud.Picture($"beach/slide-{index}", (0, 0));
        slide.Node.Add<Springy>().PopsFrom = 0.85f;
        // Only the first slide starts visible; the others wait, already built, to be switched on.
        slide.Node.Swaying(0.6f, 4).Active = index == 0;
        return slide;
    }
}
