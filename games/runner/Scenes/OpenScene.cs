namespace qz006rustq;

/// <summary>The title: the three runners on the beach, with the whirlwind after them.</summary>
internal static class OpenScene
{
    public static void Build(Scene scene)
    {
        var flow = Frame.Build(scene);
        Landscapes.Still(scene, 1);
        scene.Hud.FavouritePair<ButtonFavShifter>(Anchor.TopRight);
        scene.Hud.Title("Corre-Corre", (0, 215), size: 124).Node.Bobbing(6);
        scene.Hud.Button(Icon.Play, Anchor.BottomCentre, flow.Load_player_select, size: 150).Node.Pulsing();

        // Before the run, the whirlwind only threatens: left alone, it stops turning with the rest.
        scene.Sprite("whirlwind-1", -6.2f, Landscapes.Floor - 0.4f, order: 2).Node.Whirling().Get<StillAtRest>().Settles = true;
        Vector2[] feet = [new(5.4f, -3.8f), new(-2.6f, -3.7f), new(1.6f, -2.2f)];
        for (int i = 0; i < feet.Length; i++)
        {
            var runner = scene.Puppet(Runners.All[i].Animal, 3.3f, feet[i], order: 5);
            (runner.Pose, runner.Speed) = (Pose.Run, 1 + 0.07f * i);
            if (i < 2)
                continue;
            (runner.Pose, runner.Shadow.Enabled) = (Pose.Jump, false);
            runner.Node.Bobbing(0.25f, 1.2f);
        }

        foreach (var (x, y, thing) in new[] { (-2.6f, 0.9f, "note"), (-0.9f, 0.3f, "note"), (4.2f, 0.9f, "coin") })
            scene.Sprite($"things/{thing}", x, y, order: 4).Node.Bobbing(0.15f).Swaying(8);
    }
}
