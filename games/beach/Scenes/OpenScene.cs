/*
 * Lays out the title screen in one pass: shore, clouds and sea behind, then bins, three puppets
 * and the buttons. Negative orders keep the drifting scenery behind the bins and friends. Play
 * goes through a SceneClickToLoad component and home through a SceneController, both added to the
 * scene here.
 */
namespace qz018tovikepraia;

/// <summary>The title: the friends and the three bins on the shore.</summary>
internal static class OpenScene
{
    public static void Build(Scene scene)
    {
        LegacyScene.SwitchOff();
        scene.Backdrop("beach/shore");
        foreach (var (x, y, speed) in new[] { (-3.4f, 3.05f, 0.14f), (2.6f, 3.15f, 0.09f) })
            scene.Sprite("beach/cloud", x, y, order: -2).Node.Drifting(speed);
        scene.Sprite("beach/sea-0", 0.9f, 0.05f, order: -1).Node.Drifting(0.12f).Swaying();

        string[] bins = ["paper", "plastic", "metal"];
        for (int i = 0; i < bins.Length; i++)
        {
            // Each bin stands 1.6 further right and 0.12 lower than the last, at x 2, 3.6 and 5.2,
            // and its higher order draws it in front.
            var bin = scene.Sprite($"beach/{bins[i]}-bin", 2 + 1.6f * i, -1.75f - 0.12f * i, order: i);
            bin.Node.Swaying(1.5f).Scale = 0.72f;
        }

        scene.Puppet(Animal.Capybara, 2.6f, new(-1.9f, -3.1f), order: 3).Pose = Pose.Wave;
        scene.Puppet(Animal.Tamarin, 2.3f, new(-3.65f, -2.3f), order: 2).Pose = Pose.Cheer;
        scene.Puppet(Animal.Turtle, 2, new(-5.2f, -3.35f), order: 3).Pose = Pose.Dance;

        var hud = scene.Hud;
        var opening = scene.Add<SceneClickToLoad>();
        hud.Picture("beach/logo", (0, 185)).Node.Bobbing(6);
        hud.Button(Icon.Home, Anchor.TopLeft, scene.Add<SceneController>().LoadHome);
        hud.SoundSwitch<OpeningSoundSwitch>(Anchor.TopRight);
        hud.FavouritePair<FavShifter>(Anchor.TopRight);
        hud.Button(Icon.Play, Anchor.BottomCentre, () => opening.OnClickLoadScene(BeachModule.ForceBundle));
    }
}
