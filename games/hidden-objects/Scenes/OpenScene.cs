namespace PluvoGames.Games.QZ031;

/// <summary>The title: the detective in a garden, and friends who hide badly behind its bushes.</summary>
internal static class OpenScene
{
    public static void Build(Scene scene)
    {
        scene.Add<InstancesFactory>();
        var flow = scene.Add<SceneController>();
        scene.Backdrop("garden");
        var hud = scene.Hud;

        (Animal Animal, float X, float Y)[] hiders =
            [(Animal.Jaguar, 250, -170), (Animal.Tamarin, 490, -290), (Animal.Frog, -500, -280)];
        foreach (var (animal, x, y) in hiders)
        {
            var hider = hud.Puppet(animal, 210, new(x, y + 50));
            (hider.FacesLeft, hider.Shadow.Enabled) = (x > 0, false);
            hider.Node.MoveYTo(y + 5, 1.1f + 0.3f * (int)animal % 1, local: true).Ease(Ease.InOutCubic).BackAndForth();
            hud.Picture("bush", (x, y + 45));
        }

        hud.Detective(310, new(-235, -275));
        hud.Title("Cadê?", (0, 215), size: 170).Node.Bobbing(6);
        hud.Title("Procure e encontre!", (0, 85), size: 46, Colour.White);
        hud.Button(Icon.Play, Anchor.BottomCentre, flow.LoadGame);
        Frame.Corners(scene, flow);
        hud.FavouriteImage<ButtonFavShiffter>(Anchor.TopRight);
    }
}
