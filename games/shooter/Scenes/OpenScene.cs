/*
 * Builds the title screen in layers: the coast with drifting vapour, a stage where the plane fires
 * at two clouds, and the hud with its buttons. Nothing is kept afterwards; the motions run by
 * themselves and the buttons call the Scenes_Controller that Begin returns.
 */
namespace qz009fesko;

/// <summary>The title: Tico flies at the storm, high over the coast.</summary>
internal static class OpenScene
{
    public static void Build(Scene scene)
    {
        var flow = scene.Begin();
        scene.Backdrop("coast");
        foreach (var (x, y, speed) in new[] { (-5f, 1.4f, -0.5f), (0.6f, -1.1f, -0.8f), (5f, 2f, -0.35f) })
            scene.Sprite("vapour", x, y, Orders.FarClouds).Node.Drifting(speed);

        var stage = scene.Child("stage");
        var plane = Aeroplane.Build(stage, -3.5f, -1.2f, 1.65f).Bobbing(0.14f).Swaying(3);
        // Nothing here is played yet: left alone, the propeller and the scarf stop with the rest.
        plane.FindAllBelow<StillAtRest>().ForEach(still => still.Settles = true);
        // The shots climb in a line from the plane towards the king: (-0.6, -1), (0.6, -0.7) and
        // (1.8, -0.4).
        for (int i = 0; i < 3; i++)
            stage.Sprite($"shot-{i + 1}", -0.6f + 1.2f * i, -1 + 0.3f * i, Orders.Shots).Node.Pulsing(0.12f, 0.7f);
        StormTemplates.Figure(stage, "king", 4.35f, -0.55f, 0.86f).Bobbing(0.1f, 2.6f);
        StormTemplates.Figure(stage, "small", 2.1f, -2, 0.95f).Bobbing(0.12f, 1.5f).Swaying();

        var hud = scene.Hud;
        hud.Title("Voo das Poções", (0, 195), size: 100, width: 860).Node.Bobbing(6);
        hud.Button(Icon.Home, Anchor.TopLeft, flow.Load_home);
        hud.SoundSwitch<Button_shifter>(Anchor.TopRight);
        hud.FavouritePair<ButtonFavShifter>(Anchor.TopRight);
        hud.Button(Icon.Play, Anchor.BottomCentre, flow.Load_level_selection).Voiced();
        hud.PotionsButton(Anchor.BottomRight, flow, 124);
    }
}
