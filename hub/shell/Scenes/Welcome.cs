namespace Pluvo.Hub;

/// <summary>The app's title picture, which stands behind both the bootstrap scene and the splash.</summary>
internal static class Welcome
{
    private static readonly (Animal Animal, float X, float Y, float Height, Pose Pose)[] Friends =
    [
        (Animal.Toucan, -400, -190, 170, Pose.Dance),
        (Animal.Capybara, -545, -250, 215, Pose.Wave),
        (Animal.Tamarin, 365, -190, 175, Pose.Dance),
        (Animal.Jaguar, 535, -250, 215, Pose.Wave),
    ];

    /// <summary>Builds it, and gives the object that holds the name and Pluvo.</summary>
    public static Node Build(Scene scene)
    {
        scene.Add<HubMusic>();
        scene.Backdrop("shell/welcome");
        foreach (var (animal, x, y, height, pose) in Friends)
        {
            var friend = scene.Hud.Puppet(animal, height, new(x, y));
            (friend.Pose, friend.FacesLeft) = (pose, x > 0);
        }

        var logo = scene.Hud.Cover("logo");
        logo.Host((0, 14), 170).Pose = Pose.Wave;
        logo.Picture("shell/logo", (0, 245));
        return logo;
    }
}
