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

        (Animal Animal, float X, float Y, float Seconds)[] hiders =
            [(Animal.Jaguar, 250, -215, 1.1f), (Animal.Tamarin, 500, -300, 1.4f), (Animal.Frog, -510, -270, 1.7f)];
        foreach (var (animal, x, y, seconds) in hiders)
        {
            var hider = hud.Puppet(animal, 210, new(x, y + 50));
            (hider.FacesLeft, hider.Shadow.Enabled) = (x > 0, false);
            hider.Run(Peek(hider.Node, y + 50, y + 5, seconds));
            hud.Picture("bush", (x, y + 45));
        }

        hud.Detective(290, new(-250, -310));
        var title = hud.Title("Cadê?", (0, 235), size: 170);
        title.Outline = 11;
        title.Node.Bobbing(6);
        hud.Title("Procure e encontre!", (0, 105), size: 46, Colour.White);
        hud.Button(Icon.Play, Anchor.BottomCentre, flow.LoadGame);
        Frame.Corners(scene, flow);
        hud.FavouriteImage<ButtonFavShiffter>(Anchor.TopRight);
    }

    /// <summary>Ducks behind the bush and looks out again; left alone, it stays looking out until the child stirs.</summary>
    private static IEnumerator<Wait> Peek(Node hider, float up, float down, float seconds)
    {
        while (true)
        {
            yield return Wait.For(ScreenSettling.UntilLively());
            yield return Wait.For(hider.MoveYTo(down, seconds, local: true).Ease(Ease.InOutCubic));
            yield return Wait.For(hider.MoveYTo(up, seconds, local: true).Ease(Ease.InOutCubic));
        }
    }
}
