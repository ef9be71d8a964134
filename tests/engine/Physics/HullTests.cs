/*
 * Checks three-dimensional hulls: a moving ball that sweeps through thin boxes, and rays cast at a
 * box and a mesh.
 */
namespace Pluvo.Engine.Tests;

public class HullTests : TestWorld
{
    [Fact]
    public void AFastBallMeetsThinBoxesInOrderButNotWhenPlaced()
    {
        foreach (var (name, x, z) in new[] { ("far", 0, 4), ("near", 0, 2), ("aside", 3, 3) })
            new Node(name) { Position = new(x, 0, z) }.Add<BoxHull>().Size = new(1, 1, 0);
        var log = new Node("ball") { LocalScale = new(0.07f) }.Add<ContactLog>();
        var ball = log.Node.Add<BallHull>();
        Step();
        // One frame carries the ball from 0 to 4, past the box at 2. The far box was created
        // first, so the expected order comes from the path and not from creation.
        ball.Node.Position = new(0, 0, 4);
        Step(2);
        ball.Node.Position = new(0, 0, 9);
        Step();
        // PlaceAt moves the ball back across both boxes without a sweep, so no further meeting may
        // be logged.
        ball.PlaceAt(Vector3.Zero);
        Step();

        Assert.Equal(["meet near", "meet far"], log.Events);
    }

    [Fact]
    public void RaysHitEachHullOnceNearestFirstAndMeshesFromTheFrontOnly()
    {
        var box = new Node("box") { Position = new(0, 0, 6), Layer = 1 }.Add<BoxHull>();
        var wall = new Node("wall") { Position = new(0, 0, 3) }.Add<MeshHull>();
        wall.Vertices = [new(-1, -1, 0), new(-1, 1, 0), new(1, -1, 0), new(1, 1, 0)];
        // The two triangles share the diagonal through (0, 0), which the first ray hits exactly,
        // yet the wall must be reported once.
        wall.Triangles = [0, 1, 2, 3, 2, 1];

        Assert.Equal(
            [new(wall, new(0, 0, 3), 3), new HullHit(box, new(0, 0, 5.5f), 5.5f)],
            Physics.CastHulls(Vector3.Zero, new(0, 0, 2), 50, []));
        Assert.Same(box, Assert.Single(Physics.CastHulls(new(0, 0, 9), -Vector3.UnitZ, 50, [])).Hull);
        Assert.Same(wall, Assert.Single(Physics.CastHulls(Vector3.Zero, Vector3.UnitZ, 50, [], layer: 0)).Hull);
        Assert.Empty(Physics.CastHulls(new(1.1f, 0, 0), Vector3.UnitZ, 50, []));
    }
}
