/*
 * Fills a scene with a row of animated characters, a control panel, toys in a walled pen and a
 * table seen by a camera of its own. Build makes the shared parts first, then passes the music
 * source to Controls, whose slider and switch change it directly. Toys and Table stand apart from
 * that and from each other. The table is kept out of the main view by layer: the main camera
 * leaves out the one layer that the table camera draws.
 */
using Pluvo.Common;

namespace Pluvo.App;

/// <summary>The cast on a beach, under the controls, a pen of tumbling toys and a table in perspective.</summary>
internal static class GalleryScene
{
    private const int TableLayer = 1;

    private static readonly Pose[] Poses =
        [Pose.Wave, Pose.Fly, Pose.Dance, Pose.Run, Pose.Walk, Pose.Cheer, Pose.Jump, Pose.Idle];

    public static void Build(Scene scene)
    {
        scene.Backdrop("gallery-beach");
        scene.Hud.Title("Vamos brincar!", Anchor.TopCentre).Node.ScaleTo(1, 0.8f).From(0).Ease(Ease.OutElastic);
        scene.PluvoPuppet(1.2f, new(0.4f, 1.6f)).Node.MoveXTo(1.2f, 2).Ease(Ease.InOutSine).BackAndForth();
        int place = 0;
        // The left side is evaluated first, so the position and order use the place before it is
        // raised. The first animal stands at x = -5.6 and the second at -4.36; a ninth would wave
        // like the first.
        foreach (var animal in Cast.All)
            scene.Puppet(animal, 1.5f, new(-5.6f + 1.24f * place, -3.3f), order: place).Pose = Poses[place++ % Poses.Length];

        var music = scene.Add<SoundSource>("music");
        (music.Sound, music.Loop, music.AutoPlay) = (Assets.Sound("gallery-tune"), true, true);
        Controls(scene, music);
        Toys(scene);
        Table(scene);
    }

    private static void Controls(Scene scene, SoundSource music)
    {
        var stars = scene.Hud.Counter(Icon.Star, Anchor.TopLeft);
        var panel = scene.Hud.Panel((-410, 60), 420, 320);
        panel.Field("name-field", (0, 95), "Seu nome", width: 360, limit: 12);
        panel.Slider("volume", (0, 10), volume => music.Volume = volume, width: 320).Value = 1;
        panel.Switch("music", (-100, -85), on => music.Muted = !on, isOn: true);
        int taps = 0;
        panel.Button(Icon.Star, (100, -85), () =>
        {
            stars.Show(++taps);
            Effects.Confetti();
        });
    }

    private static void Toys(Scene scene)
    {
        var pen = scene.Child("pen", 0.3f, -1.45f);
        // A floor and two sides, with no lid. The toys start between the sides, at x from -1.2 to
        // 1.2, each 0.7 higher than the last.
        foreach (var (x, y, width, height) in new[] { (0f, -0.5f, 6, 1), (-2.2f, 3f, 1, 8), (2.2f, 3f, 1, 8) })
            pen.Child("wall", x, y).Add<HitBox>().Size = new(width, height);
        string[] toys = ["football", "orange", "top", "football", "orange"];
        for (int i = 0; i < toys.Length; i++)
        {
            var toy = pen.Sprite($"gallery-{toys[i]}", -1.2f + 0.6f * i, 1 + 0.7f * i).Node;
            toy.Scale = 0.6f;
            toy.Add<HitCircle>(shape => (shape.Radius, shape.Bounce) = (0.56f, 0.7f));
            var body = toy.Add<Body>();
            // The periods differ, from 2 to 3.6 seconds, so the toys do not all jump together.
            // Body and toy are declared inside the loop, so each callback keeps its own pair.
            body.Every(2 + 0.4f * i, () =>
            {
                body.Velocity = new(Rng.Range(-3f, 3f), 6);
                Effects.Sparkles(toy);
            });
        }
    }

    private static void Table(Scene scene)
    {
        // Every bit but the table's: without this, the main camera would draw the table too.
        scene.Camera.Layers = ~(1 << TableLayer);
        var camera = scene.Add<Camera>("table camera");
        (camera.FieldOfView, camera.Layers, camera.Viewport) = (42, 1 << TableLayer, new Area(850, 170, 400, 340));
        camera.Node.Position = new(0, 3.4f, -6.2f);
        camera.Node.Face(Vector3.Zero);

        var table = scene.Child("table");
        table.Sprite("gallery-table").Node.LocalAngles = new(90, 0, 0);
        table.Sprite("gallery-net", order: 1);
        var ball = table.Sprite("gallery-orange", 0, 0.2f, order: 1);
        (ball.FacesCamera, ball.Node.Scale) = (true, 0.3f);
        ball.Node.LocalPosition = new(0.4f, 0.2f, -1.8f);
        ball.Node.MoveZTo(1.8f, 1).Ease(Ease.Linear).BackAndForth();
        // The rise takes half the time of the crossing, so the ball goes up and comes down once in
        // each one-second pass, and is low at both ends.
        ball.Node.MoveYTo(1.5f, 0.5f).Ease(Ease.OutQuad).BackAndForth();
        // This comes last because it reaches just the parts that exist by now; one added later
        // would not be given the table's layer.
        foreach (var part in table.SelfAndDescendants())
            part.Layer = TableLayer;
    }
}
