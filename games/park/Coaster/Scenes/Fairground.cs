/*
 * Draws the scenery that the opening screen and the ride's blocks share. Horizon fills the view
 * and uses EndlessStrip to keep the skyline and lawn under the camera, while Rails, Plant and
 * Wheel add pieces to a given parent. Everything that stands on the lawn is placed relative to
 * Ground, so moving that constant moves pillars, plants and wheels together.
 */
namespace qz003pbilo;

/// <summary>The park around the track, from the sky to the rails.</summary>
internal static class Fairground
{
    public const float Ground = -1.8f;

    private const int SceneryOrder = -20;
    private const float PillarSpacing = 2.3f;

    /// <summary>The sky, the clouds, and two endless strips. Build it after whatever moves the camera.</summary>
    public static void Horizon(Scene scene)
    {
        scene.Backdrop("sky");
        var sky = scene.Camera.Node.Child("clouds", z: 10);
        var (start, end) = (sky.Child("start", 7.8f), sky.Child("end", -7.8f));
        foreach (var (x, y, speed) in new[] { (-4.6f, 1.9f, 0.35f), (-0.6f, 2.9f, 0.2f), (5.5f, 2.3f, 0.28f) })
        {
            sky.Sprite("cloud", x, y, order: -60).Node.GoesOnAtRest("clouds")
                .Add<CloudBGBehaviour>(cloud => (cloud.moveSpeed, cloud.startX, cloud.finalX) = (speed, start, end));
        }

        // With 0.7 the skyline scrolls by only 30% of the camera's sideways travel and so seems
        // far away; with 0.5 it rises by half the camera's height. The lawn follows by zero, so it
        // scrolls by the full travel and seems fixed to the ground.
        Strip(scene.Sprite("skyline", 0, -0.81f, order: -50), follows: new(0.7f, 0.5f));
        Strip(scene.Sprite("lawn", 0, Ground - 0.75f, order: -30), follows: Vector2.Zero);
    }

    /// <summary>The rail along a curve, on pillars wherever it is not too steep.</summary>
    public static void Rails(Node parent, Spline curve, string paint)
    {
        parent.Child("rail").Add<RailView>(rail => (rail.curve, rail.piece) = (curve, Assets.Sprite($"rail-{paint}")));
        // Rounds down: a curve 24 units long gets 10 places, at shares 0.05, 0.15 and so on, and
        // one shorter than the spacing gets none.
        int count = (int)(curve.Length / PillarSpacing);
        for (int i = 0; i < count; i++)
        {
            float share = (i + 0.5f) / count;
            var top = curve.AtShare(share);
            // The X of the unit direction is the cosine of the slope, so places steeper than about
            // 53 degrees are skipped, as are those where a loop runs backwards.
            if ((curve.AtShare(share + 0.002f) - top).Unit.X < 0.6f)
                continue;

            var pillar = parent.Sprite("pillar", top.X, (top.Y + Ground) / 2 - 0.15f, order: -5);
            (pillar.Fit, pillar.Size) = (Fit.Tiled, new(pillar.Sprite!.WorldSize.X, top.Y - Ground));
            parent.Sprite("footing", top.X, Ground - 0.15f, order: -4);
        }
    }

    public static void Plant(Node parent, params (string Picture, float X)[] things)
    {
        foreach (var (picture, x) in things)
            parent.Sprite(picture, x, Ground + 0.05f, SceneryOrder + 3);
    }

    /// <summary>A big wheel that turns, its cabins hanging upright.</summary>
    public static void Wheel(Node parent, float x)
    {
        const int cabins = 8;
        var hub = parent.Sprite("wheel-stand", x, Ground, SceneryOrder).Node.Child("hub", 0, 2.6f);
        hub.Sprite("wheel-ring", order: SceneryOrder + 1);
        hub.GoesOnAtRest("big wheel").Add<RotateAround>().speed = 10;
        for (int i = 0; i < cabins; i++)
        {
            // Eight cabins stand 45 degrees apart on a circle of radius 1.75. They are children of
            // the turning hub, so each needs StayStill to hang upright.
            var place = Maths.Direction(360f * i / cabins) * 1.75f;
            hub.Sprite($"cabin-{i % 4}", place.X, place.Y, SceneryOrder + 2).Node.Add<StayStill>();
        }
    }

    private static void Strip(SpriteView view, Vector2 follows) => view.Node.Add<EndlessStrip>(strip => strip.follows = follows);
}
