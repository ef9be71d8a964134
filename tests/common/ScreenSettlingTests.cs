namespace Pluvo.Common.Tests;

public sealed class ScreenSettlingTests : TestWorld, IAssetSource
{
    private readonly Node hud;

    public ScreenSettlingTests()
    {
        Assets.Mount(this);
        hud = new Node("hud").AsCanvas();
    }

    Asset IAssetSource.Find(string name, Type type) => new Sprite(name, new Texture(() => []), new(100));

    [Fact]
    public void LeftAloneIdleMotionEasesToItsOwnPoseAndHoldsThereUntilThePointerMoves()
    {
        var moving = Everything();
        var poses = moving.ConvertAll(Pose);
        // Lively for a while, for longer than any swing's period.
        Play(ScreenSettling.StillSeconds - 3.5f);
        var lively = MostMotionAFrame(moving, seconds: 3.5f);

        // From the first frame of settling to its end, no frame moves more than a lively one does: nothing jumps.
        AssertSmooth(moving, lively, MostMotionAFrame(moving, ScreenSettling.SettleSeconds + 0.1f));
        Assert.True(ScreenSettling.IsSettled, "the screen has settled");
        var settled = Look(moving);
        Play(5);
        Assert.Equal(settled, Look(moving));
        Assert.True(World.IdleFrames() > 0, "the world knows that nothing is due");

        // Swings come back to the pose that they swing about; what travels stops where it is.
        foreach (var (node, pose) in moving.Zip(poses).Where(pair => pair.First.Name is "bob" or "sway" or "pulse" or "button"))
            Assert.True(Vector3.Distance(pose.Position, node.LocalPosition) < 1e-4f && Vector3.Distance(pose.Scale, node.LocalScale) < 1e-5f
                && MathF.Abs(pose.Angle - node.Angle) < 1e-4f, $"{node.Name} is back at its pose");

        Post(InputEvent.Move(new(10, 10)));
        Assert.NotEqual(settled, Look(moving));
        Assert.Equal(0, World.IdleFrames());
        AssertSmooth(moving, lively, MostMotionAFrame(moving, ScreenSettling.WakeSeconds));
    }

    [Fact]
    public void ANewSceneStartsLively()
    {
        Play(ScreenSettling.StillSeconds + ScreenSettling.SettleSeconds + 0.5f);
        Assert.True(ScreenSettling.IsSettled, "the screen has settled");
        Load(_ => new Node("bob").Bobbing(0.5f));
        Play(1);
        Assert.InRange(MathF.Abs(Node.Find("bob")!.Y), 0.01f, 0.5f);
    }

    private List<Node> Everything()
    {
        var button = hud.Child("button");
        button.Add<Springy>().Breath = 0.05f;
        var pluvo = hud.PluvoPuppet(100, new(-200, 0));
        pluvo.Rains = true;
        return
        [
            hud.Child("bob").Bobbing(5), hud.Child("sway").Swaying(6), hud.Child("pulse").Pulsing(0.1f),
            hud.Child("drift").Drifting(20, edge: 600), hud.Child("spin").Spinning(40), button, pluvo.Node,
            hud.Puppet(Animal.Capybara, 200, new(200, 0)).Node,
        ];
    }

    /// <summary>Plays a while, and answers for each root the most that any piece of it moved in one frame, in pixels.</summary>
    private float[] MostMotionAFrame(List<Node> roots, float seconds)
    {
        var most = new float[roots.Count];
        var before = roots.ConvertAll(Pieces);
        for (int frame = (int)(seconds * 60); frame > 0; frame--)
        {
            Step();
            var now = roots.ConvertAll(Pieces);
            for (int root = 0; root < roots.Count; root++)
            {
                for (int i = 0; i < now[root].Count; i++)
                    most[root] = MathF.Max(most[root], Apart(before[root][i], now[root][i]));
            }
            before = now;
        }
        return most;

        // How far the pivot has gone, and a point a hundred pixels from it by turning and growing.
        static float Apart(Placed one, Placed other) =>
            Vector3.Distance(one.Position, other.Position) + 100 * Vector3.Distance(one.Scale, other.Scale)
            + 100 * 2 * MathF.Acos(Math.Min(1, MathF.Abs(Quaternion.Dot(one.Rotation, other.Rotation))));
    }

    /// <summary>No piece of any root moved in a frame much more than it did while lively.</summary>
    private static void AssertSmooth(List<Node> roots, float[] lively, float[] now)
    {
        for (int root = 0; root < roots.Count; root++)
            Assert.True(now[root] <= lively[root] * 1.25f, $"{roots[root].Name} moved {now[root]} px in a frame, {lively[root]} while lively");
    }

    private static (Vector3 Position, float Angle, Vector3 Scale) Pose(Node node) => (node.LocalPosition, node.Angle, node.LocalScale);

    private static List<Placed> Pieces(Node root) =>
        [.. root.SelfAndDescendants().Select(node => new Placed(node.Position, node.Rotation, node.WorldScale))];

    private readonly record struct Placed(Vector3 Position, Quaternion Rotation, Vector3 Scale);

    private static string Look(List<Node> roots) =>
        string.Join("\n", roots.SelectMany(root => root.SelfAndDescendants())
            .Select(node => $"{node.Path} {node.WorldMatrix} {node.GetOrNull<SpriteView>() is { Enabled: true } view}"));
}
