/*
 * Checks triggers, layers, polygon shapes, point and ray queries, and button presses on colliders.
 * The Trigger helper makes a node with a trigger collider and a ContactLog but no body, and
 * returns the log, through whose node a test moves or destroys the collider. Tests that follow
 * touches step the world and read the log, while the query tests ask Physics directly.
 */
namespace Pluvo.Engine.Tests;

public class ColliderTests : TestWorld
{
    /// <summary>
    /// An L shape: the square from (1, 1) to (2, 2) is the notch that a convex outline would
    /// wrongly fill.
    /// </summary>
    private static readonly Vector2[] Ell = [new(0, 0), new(0, 2), new(1, 2), new(1, 1), new(2, 1), new(2, 0)];

    [Fact]
    public void TriggersMovedByScriptsEnterStayAndExit()
    {
        var (runner, coin) = (Trigger<HitBox>("runner", -3), Trigger<HitCircle>("coin", 3));
        for (int i = 0; i < 24; i++)
        {
            runner.Node.X += 0.2f;
            coin.Node.X -= 0.2f;
            Step();
        }

        Assert.Equal(["enter coin", "exit coin"], runner.Events);
        Assert.Equal(["enter runner", "exit runner"], coin.Events);
        // The centres start 6 apart and close by 0.4 a frame. Both shapes reach 0.5 from their
        // centre, so they overlap in the five frames where the distance is 0.8, 0.4, 0, 0.4 and
        // 0.8.
        Assert.Equal(5, runner.Stays);
    }

    [Fact]
    public void ThoseBornOverlappingEnterAndAReusedOneEntersAgain()
    {
        var (zone, shot) = (Trigger<HitBox>("zone", 0), Trigger<HitBox>("shot", 0));
        // The neighbour's edge only touches the zone's at x = 0.5, and the zone's log shows that
        // this is no overlap.
        Trigger<HitBox>("neighbour", 1);
        Step(2);
        shot.Node.Active = false;
        // No frame passes between off and on, yet the zone must hear an exit and a new enter.
        shot.Node.Active = true;
        Step();
        shot.Node.Destroy();
        Step(2);

        Assert.Equal(["enter shot", "exit shot", "enter shot", "exit shot"], zone.Events);
    }

    [Fact]
    public void AShotThatDestroysItselfHitsExactlyOneOfTwo()
    {
        var shot = Trigger<HitBox>("shot", 0);
        var (first, second) = (Trigger<HitBox>("first", -0.8f), Trigger<HitBox>("second", 0.8f));
        // The shot overlaps both targets by 0.2. Destroying it and adding a collider in the
        // callback changes the world in the middle of reporting, and the second target must then
        // hear nothing.
        shot.OnEnter = _ =>
        {
            shot.Node.Destroy();
            Trigger<HitCircle>("spark", 9);
        };
        Step(2);

        Assert.Equal(["enter shot", "exit shot"], first.Events);
        Assert.Empty(second.Events);
    }

    [Fact]
    public void LayersKeptApartDoNotMeetUntilTheNextScene()
    {
        Physics.MeetOnly(3, 4);
        Physics.Gravity = Vector2.Zero;
        var sweeper = Trigger<HitBox>("sweeper", 0);
        sweeper.Node.Layer = 3;
        Trigger<HitBox>("wall", 0);
        Trigger<HitBox>("litter", 0).Node.Layer = 4;
        Step();
        Assert.Equal(["enter litter"], sweeper.Events);

        sweeper.Node.KeepAcrossScenes();
        // Loading a scene must restore the layer rules and gravity, while the kept sweeper carries
        // its log over.
        Load(_ => Trigger<HitBox>("wall", 0));
        Step();
        Assert.Contains("enter wall", sweeper.Events);
        Assert.True(Physics.Gravity.Y < 0);
    }

    [Theory]
    [InlineData(1, 0, 1.5f, 0.5f, true)]
    [InlineData(1, 0, 1.5f, 1.5f, false)]
    [InlineData(2, 0, 3.5f, 1.5f, true)]
    [InlineData(-1, 0, -1.5f, 0.5f, true)]
    [InlineData(1, 180, -1.5f, 0.5f, true)]
    [InlineData(1, 180, 1.5f, 0.5f, false)]
    [InlineData(0, 0, 0, 0, false)]
    public void AHollowPolygonFollowsScaleAndMirroringAtOnce(float scale, float turn, float x, float y, bool inside)
    {
        var node = new Node("ell");
        node.Add<HitPolygon>().Points = Ell;
        Step();
        node.LocalScale = new(scale, Math.Abs(scale), 1);
        node.Angles = new(0, turn, 0);

        // There is no step after the change, so the query itself must see the new scale and turn.
        // At scale 2, the point (3.5, 1.5) stands for (1.75, 0.75) in the outline, which is
        // inside.
        Assert.Equal(inside, Physics.At(new(x, y)) is not null);
    }

    [Fact]
    public void QueriesGiveTheNearestFirstAndCanPassOverTriggers()
    {
        var mist = Trigger<HitCircle>("mist", 2).Get<Collider>();
        var wall = new Node("wall") { Position = new(2.6f, 0, -1) }.Add<HitBox>();

        // Both contain x = 2.3, and the wall comes first because its z is lower.
        Assert.Equal([wall, mist], Physics.AllAt(new(2.3f, 0), []));
        Assert.Same(mist, Physics.Cast(Vector2.Zero, Vector2.UnitX, 5)?.Collider);
        // The direction has length 3, yet the distance is expected in world units: 2.6 - 0.5 =
        // 2.1.
        var hit = Physics.Cast(Vector2.Zero, new(3, 0), 5, triggers: false)!.Value;
        Assert.Equal(2.1f, hit.Distance, 0.001f);
        Assert.Equal(-Vector2.UnitX, hit.Normal);
        Assert.Null(Physics.Cast(Vector2.Zero, Vector2.UnitX, 2, triggers: false));
    }

    [Fact]
    public void APressLandsOnTheNearestColliderThatListens()
    {
        List<string> pressed = [];
        Load(scene =>
        {
            foreach (var (name, z) in new[] { ("near", -1), ("far", 1) })
                scene.Child(name, 2, 1, z).Add<HitCircle>().Node.Add<Button>().Clicked += () => pressed.Add(name);
            scene.Child("mist", 2, 1, -5).Add<HitBox>();
        });
        Step();
        Tap(840, 460);
        // This tap lands off the circles, though only 45 away on both axes, so it must add no
        // press.
        Tap(885, 505);

        Assert.Equal(["near"], pressed);
    }

    private static ContactLog Trigger<T>(string name, float x) where T : Collider, new()
    {
        var node = new Node(name) { X = x };
        node.Add<T>().Trigger = true;
        return node.Add<ContactLog>();
    }
}
