/*
 * Builds two scenes. BuildDoorway makes the entry, whose Doorway component loads the title when it
 * starts, and Build makes the title itself. One Fair serves the whole title: it places the bonfire
 * and guests, and its Flow supplies Load_level_selection for the play button.
 */
namespace qz008pamin;

/// <summary>The title: friends dance in the village square, between bunches of balloons.</summary>
internal static class OpenScene
{
    public static void BuildDoorway(Scene scene)
    {
        scene.Backdrop("places/square");
        scene.Add<Manager>();
        scene.Add<Doorway>();
    }

    public static void Build(Scene scene)
    {
        var fair = new Fair(scene, "square", "Open");
        var hud = scene.Hud;
        hud.FavouritePair<ButtonFavShifter>(Anchor.TopRight);
        fair.Reskinned(0, hud.Title("Festa dos Balões", (0, 185), size: 100, width: 900)).Node.Bobbing(6);
        fair.Reskinned(1, hud.Title("Vem pro arraiá!", (0, 92), size: 44, Colour.White));
        Fair.Onwards(hud.Button(Icon.Play, Anchor.BottomCentre, fair.Flow.Load_level_selection));

        fair.Bonfire(0, -2.2f);
        fair.Guest(Animal.Capybara, 3.4f, -3.4f, -4, Pose.Dance);
        fair.Guest(Animal.Tamarin, 3.3f, 3.4f, -4, Pose.Dance);
        fair.Guest(Animal.Frog, 2.8f, -6.6f, -4.4f, Pose.Wave);
        fair.Guest(Animal.Jaguar, 2.9f, 6.6f, -4.4f, Pose.Cheer);
        Vector2[] balloons = [new(-7.7f, 1.7f), new(-6.2f, 0.6f), new(7.7f, 1.6f), new(6.2f, 0.5f)];
        // The second bobbing number grows with the index, 2.4, 2.7, 3.0 and 3.3, so that the four
        // balloons don't move in step.
        for (int i = 0; i < balloons.Length; i++)
            scene.Sprite($"balloon-{i}", balloons[i].X, balloons[i].Y).Node.Bobbing(0.2f, 2.4f + 0.3f * i).Swaying(6);
    }
}
