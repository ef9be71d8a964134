namespace qz009fesko;

/// <summary>A level: one of the nine skies, the ship, the storm and the controls.</summary>
internal static class LevelScene
{
    /// <summary>The width of the view, and of every strip of scenery.</summary>
    private const float StripWidth = 40f / 3;

    /// <summary>The pixels on each side of the 4:3 view.</summary>
    private const float SideWidth = (Screen.Width - Screen.Height * 4 / 3) / 2;

    /// <summary>What the cameras at the sides see. Nothing else is on it.</summary>
    private const int SceneryLayer = 9;

    public static void Build(Scene scene, Sky sky)
    {
        scene.Camera.HalfHeight = 5;
        Sides(scene);
        var camera = scene.Camera.Node;
        camera.Tag = Tags.Camera;
        var flow = scene.Begin();

        // The controller comes first: all else acts on where it has scrolled to.
        var game = scene.Add<Gameplay_controller>(tag: Tags.Controller);
        (game.camera, game.player, game.spaw_vector) = (camera, Aeroplane.Ship(scene), Spawner(scene, sky));
        Scenery(scene, sky);
        game.canvas = LevelHud.Build(scene, sky, game, flow);
    }

    private static Spaw_vector Spawner(Scene scene, Sky sky)
    {
        var spawner = scene.Add<Spaw_vector>(tag: Tags.Spawner);
        spawner.Node.X = 8.4f;
        // Clouds bob upwards from where they start, and the hearts are up there.
        spawner.spaw_time = sky.SpawnSeconds;
        spawner.max_y = 2.4f;
        spawner.min_y = -3.2f;
        StormTemplates.Fill(spawner, sky);

        spawner.pointZero = Point(4, 0);
        (spawner.point01, spawner.point02, spawner.point03) = (Point(4.5f, 2.2f), Point(4.5f, 1.2f), Point(4.5f, 0.2f));
        (spawner.point04, spawner.point05, spawner.point06) = (Point(4.5f, -0.8f), Point(4.5f, -1.8f), Point(4.5f, -2.8f));
        (spawner.point07, spawner.point08, spawner.point09) = (Point(3.4f, 1.8f), Point(3.4f, 0.5f), Point(3.4f, -1));
        (spawner.point10, spawner.point11, spawner.point12) = (Point(3.4f, -2.4f), Point(2.3f, 2), Point(2.3f, 0.6f));
        (spawner.point13, spawner.point14) = (Point(2.3f, -0.8f), Point(2.3f, -2.2f));
        return spawner;

        Node Point(float x, float y) => scene.Camera.Node.Child("waypoint", x, y);
    }

    /// <summary>
    /// The play keeps to a 4:3 view. The scene's own camera takes the whole screen but sees only the scenery, so the same
    /// sky goes on beside the play, under a veil; a second camera, as large as the 4:3 view and drawn over it, sees the rest.
    /// Both share a centre and a scale, so a point of the screen is the same point of the world for each.
    /// </summary>
    private static void Sides(Scene scene)
    {
        var sky = scene.Camera;
        sky.Layers = 1 << SceneryLayer;
        var play = sky.Node.Child("play view").Add<Camera>();
        (play.HalfHeight, play.Layers) = (sky.HalfHeight, ~(1 << SceneryLayer));
        play.Viewport = new Area(SideWidth, 0, Screen.Width - 2 * SideWidth, Screen.Height);

        var veil = scene.Canvas("Sides", order: -1);
        veil.Box("left-side", Anchor.Left.By(SideWidth / 2, 0), SideWidth, Screen.Height).Skin("side-veil");
        veil.Box("right-side", Anchor.Right.By(-SideWidth / 2, 0), SideWidth, Screen.Height).Skin("side-veil").Node.LocalScale =
            new Vector3(-1, 1, 1);
    }

    private static void Scenery(Scene scene, Sky sky)
    {
        scene.Backdrop($"skies/sky-{sky.Number}").Node.Parent!.Layer = SceneryLayer;
        Layer($"skies/high-{sky.Number}", 0.85f, Orders.FarClouds);
        Layer($"skies/far-{sky.Number}", 0.62f, Orders.Distance);

        // Wider than its spacing, so that one stretch is never removed while the view still needs it.
        var ground = scene.Add<Background>();
        ground.Node.Layer = SceneryLayer;
        Repeat(ground.Node.Sprite($"skies/near-{sky.Number}", order: Orders.Ground), width: 50).Node.Layer = SceneryLayer;

        void Layer(string picture, float distance, int order)
        {
            // Its own picture only measures a jump; one long child draws the layer without seams.
            var measure = scene.Sprite(picture);
            measure.Enabled = false;
            Repeat(measure.Node.Sprite(picture, StripWidth / 2, 0, order), 3 * StripWidth).Node.Layer = SceneryLayer;
            measure.Node.Add<Paralax>(layer =>
                (layer.drag, layer.paralaxEffect, layer.gameBackground) = (scene.Camera.Node, distance, true));
        }
    }

    private static SpriteView Repeat(SpriteView strip, float width)
    {
        (strip.Fit, strip.Size) = (Fit.Tiled, strip.Sprite!.WorldSize.WithX(width));
        return strip;
    }
}
