namespace PluvoGames.Games.RuzodezedDeGudrino;

/// <summary>The menu: Jaci and her paints in the village square, and the pests who have their eye on it.</summary>
internal static class OpenScene
{
    public static void Build(Scene scene)
    {
        var flow = scene.Flow();
        var hud = scene.Hud;
        scene.Backdrop("village/painted");
        scene.Sprite("props/cloud", -3, 3, order: -1).Node.Drifting(0.12f);

        hud.Picture("props/logo", (-40, 195)).Node.Bobbing(7);
        hud.Picture("props/cans", (-530, -265), 200);
        hud.Painter(330, new(-300, -310), Pose.Dance);
        Node[] pests =
        [
            hud.Pest("ant", (290, -235), 190, facesLeft: true),
            hud.Pest("snail", (495, -255), 190, facesLeft: true),
            hud.Pest("mosquito", (440, -70), 160, facesLeft: true).Bobbing(14, 1.1f),
        ];
        // Left alone, the pests stop walking on the spot and wait with the rest of the square.
        Array.ForEach(pests, pest => pest.Add<StillAtRest>().Settles = true);

        hud.Key(Icon.Play, (0, -235), flow.LoadCutsceneFromMainMenu, size: 170);
        scene.MenuCorners(flow);
    }
}
