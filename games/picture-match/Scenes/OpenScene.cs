/*
 * Builds the title scene: scenery and two puppets in the world, then the easel, loose pieces,
 * title and buttons on the HUD. The SceneController added at the start supplies the actions of the
 * home and play buttons.
 */
namespace qz025tramelio;

/// <summary>The title: two friends puzzle over a half-covered picture on an easel.</summary>
internal static class OpenScene
{
    public static void Build(Scene scene)
    {
        scene.Add<InstanceFactory>();
        var flow = scene.Add<SceneController>();
        scene.Backdrop("garden");
        scene.Sprite("cloud", -4, 1.7f).Node.Drifting(0.15f);
        scene.Sprite("cloud", 3.2f, 2.1f).Node.Drifting(0.1f);
        scene.Puppet(Animal.Tamarin, 2.8f, new(-4.1f, -3), order: 3).Pose = Pose.Wave;
        scene.Puppet(Animal.Toucan, 2.7f, new(4.4f, -3), order: 3).FacesLeft = true;

        var hud = scene.Hud;
        var beach = Outing.All[0].Picture;
        var easel = hud.Framed(beach, (0, 20), 490, 280);
        // Cells 6 and 21 are covered here, and the loop below shows their fragments lying loose on
        // either side. Change the two lists together, or a loose piece will have no gap to belong
        // to.
        foreach (int id in (int[])[0, 2, 6, 7, 12, 21, 23, 27])
            easel.CoverCell(id);
        foreach (var (id, x, y, angle) in new[] { (21, -350f, 70f, 12f), (6, 350f, 90f, -10f) })
        {
            var piece = hud.Framed(GridSizeFiter.Fragment(beach, id), (x, y), 104, 104).Node;
            piece.Angle = angle;
            piece.Bobbing(10);
        }

        hud.Picture("butterfly", (-530, 110), 70).Node.Swaying(12).Bobbing(16);
        hud.Title("Onde Estava?", (0, 268), size: 104, width: 760).Node.Bobbing(6);
        hud.Button(Icon.Home, Anchor.TopLeft, flow.LoadHome);
        hud.CornerButtons();
        hud.Button(Icon.Play, Anchor.BottomCentre, flow.LoadGame);
    }
}
