/*
 * Checks the coaster's scoring and the movement of its carts, and also the camera and path
 * behaviours. The first two tests run a real ride from Child.InCoaster and read its manager. The
 * last two use the bumper game's opening scene as an empty stage, and build their own nodes there.
 */
namespace Pluvo.Games.Park.Tests;

public sealed class CoasterTests
{
    /// <summary>
    /// Quicker answers earn more: 250 at once, 160 after 1.5 seconds, 70 after 3.2. Once a wrong
    /// pose was struck, 250 is expected even two seconds later, so the delay no longer counts.
    /// </summary>
    [Theory]
    [InlineData(0, false, 250)]
    [InlineData(1.5f, false, 160)]
    [InlineData(3.2f, false, 70)]
    [InlineData(2, true, 250)]
    public void A_pose_scores_by_reaction_time_unless_a_wrong_one_came_first(float thought, bool errs, int points)
    {
        using var app = Child.InCoaster();
        var ride = app.Find<BiloRollerCoasterManager>();
        app.NextRequest(ride);
        int asked = (int)ride.currentGrimace;
        // Picks a different pose within 1 to 4: 2 gives 3, and 4 wraps round to 1.
        if (errs)
            ride.ClickGrimace(asked % 4 + 1);
        app.Wait(thought);
        ride.ClickGrimace(asked);
        // The repeated click must add nothing, since the request was already answered and the
        // buttons are off.
        ride.ClickGrimace(asked);
        Assert.InRange(ride.points, points - 2, points);
        Assert.All(ride.buttonsList, button => Assert.False(button.Get<Button>().Interactable));
    }

    [Fact]
    public void The_carts_roll_smoothly_together_and_in_view()
    {
        using var app = Child.InCoaster().Wait(2);
        var ride = app.Find<BiloRollerCoasterManager>();
        Node[] carts = [ride.train.Node, .. ride.sidekicks.Select(car => car.Node["body"])];
        while (ride.train.trailPart != ride.trailParts[^1])
        {
            var before = carts[1].XY;
            app.Step();
            // The lower limit catches a cart that stops, the upper one a cart that jumps where two
            // track parts join.
            Assert.InRange(Vector2.Distance(before, carts[1].XY), 0.01f, 0.3f);

            // A gap opens for a moment where a faster band begins.
            Assert.InRange(Vector2.Distance(carts[0].XY, carts[1].XY), 1.4f, 3);
            Assert.InRange(Vector2.Distance(carts[1].XY, carts[2].XY), 1.4f, 3);
            Assert.True(Camera.Main.View.Contains(carts[0].XY));
        }
    }

    [Fact]
    public void The_camera_comes_down_from_its_ceiling_glides_and_zooms()
    {
        using var app = Child.NewApp().OpenScene(Bumper.Open, Bumper.BaseName);
        var (target, camera) = (new Node("target"), Camera.Main);
        var follow = camera.Node.Add<CameraFollowBehaviour>(added => added.limitY = new Node("ceiling") { Y = 5 });
        follow.Follow(target, new Vector3(0, 0, -10));
        // The heights are tried in this order. At 4 the ceiling holds the camera at 2, and the
        // last value shows that it comes down again instead of sticking there.
        Assert.Equal([2, 2, 1], new[] { 2, 4, 1 }.Select(HeightFor));

        target.XY = new(8, 0);
        follow.Follow(target, time: 1);
        app.Wait(0.5f);
        // Halfway through a glide of one second the camera has covered 4 of the 8 units.
        Assert.Equal(4, camera.Node.X, 0.2f);

        // Brings the total to 1.1 seconds, so the glide is over before the zoom is tested.
        app.Wait(0.6f);
        follow.EnableCameraSizeRelativeLimit(2, 4);
        // Called for its step alone. The target at 5 pushes the half height to its upper limit of
        // 4.
        HeightFor(5);
        Assert.Equal((4, 2), (camera.HalfHeight, follow.offset.Y));

        follow.DisableCameraSizeRelativeLimit();
        follow.TweenOrtographicSize(3);
        app.Wait(2);
        Assert.Equal(3, camera.HalfHeight, 0.01f);

        // The follower moves during a step, so the camera is read one step after the target.
        float HeightFor(int y)
        {
            target.Y = y;
            app.Step();
            return camera.Node.Y;
        }
    }

    [Fact]
    public void A_path_is_authored_from_points_and_runs_between_the_inner_ones()
    {
        using var app = Child.NewApp().OpenScene(Bumper.Open, Bumper.BaseName);
        var path = new Node("path").Add<PathSplines>();
        // The markers stand at x = 0 to 3 and are renamed by their index. The outer two shape the
        // curve, which itself runs from 1 to 2.
        path.AddPoints([.. Enumerable.Range(0, 4).Select(x => new Node("marker") { X = x })]);
        Assert.Equal(["Point 1", "Point 2"], path.GetPoints(1, 1).Select(point => point.Name));

        var line = path.Node.Add<LineView>();
        path.DrawForEditing(line);
        // A position of 1.2 lies past the end and is held at the last point, x = 2.
        Assert.Equal((1, 2, 2), (line.Points[0].X, line.Points[^1].X, path.GetPositionAt(1.2f).X));

        path.DestroyMe();
        path.Node.Add<SnapTiledSprite>();
        path.Node.Add<DontDestroySetup>();
        app.Step(2);
        // Destroying the path must take its points along, which leaves the tiled sprite's child
        // alone under the node.
        Assert.Equal("tiled", Assert.Single(path.Node.Children).Name);
        Assert.True(path.Node.IsKept);
    }
}
