/*
 * Lays out the story screen and hands it to a CutSceneController, which runs it. The three
 * pictures lie on the same spot and Picture makes each one hidden, so only their scale decides
 * which is seen. Flow comes first and creates the SceneController that the keys use and that the
 * story calls when it ends.
 */
namespace PluvoGames.Games.RuzodezedDeGudrino;

/// <summary>The story in three pictures: the grey square, the first colours, and the pests.</summary>
internal static class StoryScene
{
    public static void Build(Scene scene)
    {
        var flow = scene.Flow();
        var hud = scene.Hud;
        var story = scene.Add<CutSceneController>();
        // Three seconds each are the fallback, which CutSceneController replaces with any valid
        // time from the configuration.
        story.timerScene_01 = 3;
        story.timerScene_02 = 3;
        story.timerScene_03 = 3;

        story.Scene1 = Picture(hud, "village/grey", "Que pátio sem cor!");
        story.Scene1.Puppet(Animal.Jaguar, 320, new(-170, -250)).Pose = Pose.Sad;
        var friend = story.Scene1.Puppet(Animal.Toucan, 280, new(220, -250));
        (friend.Pose, friend.FacesLeft) = (Pose.Sad, true);

        story.Scene2 = Picture(hud, "village/half", "A Jaci vai pintar tudo!");
        story.Scene2.Picture("props/cans", (-220, -185));
        story.Scene2.Painter(330, new(20, -250), Pose.Run);
        story.Scene2.Puppet(Animal.Toucan, 250, new(-470, -190)).Pose = Pose.Cheer;

        story.Scene3 = Picture(hud, "village/painted", "Cuidado com os bichinhos!");
        story.Scene3.Painter(330, new(-320, -250), Pose.Idle).Face = Face.Surprised;
        story.Scene3.Pest("ant", (60, -160), 240, facesLeft: true);
        story.Scene3.Pest("snail", (340, -160), 240, facesLeft: true);
        story.Scene3.Pest("mosquito", (200, 60), 220, facesLeft: true).Bobbing(16, 1);
        // The first picture is shown here already, before the controller's routine takes over.
        story.Scene1.Shown = true;

        story.TimeBar = hud.Bar((0, -312), 620, Palette.Pink, Assets.Sprite("props/brush"));
        // The track is a sibling of the fill, found by name under the bar, and is kept so that it
        // can take its own colour.
        story.timeBarHolder = story.TimeBar.Node.Parent!["track"].Get<Image>();
        hud.Button(Icon.Home, Anchor.TopLeft, flow.LoadHome);
        hud.Key(Icon.Back, Anchor.BottomLeft, flow.LoadMainMenuFromCutscene);
        // Skips the story through the same method that the controller calls after the last
        // picture.
        hud.Key(Icon.Next, Anchor.BottomRight, flow.LoadGameFromCutscene, size: 130);
    }

    private static Node Picture(Node hud, string backdrop, string line)
    {
        var picture = hud.Picture(backdrop, (0, 0)).Node;
        var strip = picture.Hint(line, (0, 285), 620).Node.Parent!;
        // The spring is on the caption's strip but the trigger is on the picture, so showing a
        // picture makes its caption bounce.
        picture.Add<PopsWhenShown>().spring = strip.Add<Springy>();
        picture.Shown = false;
        return picture;
    }
}
