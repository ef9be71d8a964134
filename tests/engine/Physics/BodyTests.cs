/*
 * Checks how bodies move, collide, rest and sleep by playing short scenes and comparing positions,
 * velocities and logged touches. Ball and Wall place the nodes, Step and Play advance the frames,
 * sixty to a second, and the ContactLog that Ball adds beside the collider keeps the touches in
 * order. Pile builds a larger scene through Load, so that one test can play it twice and compare
 * the results.
 */
namespace Pluvo.Engine.Tests;

public class BodyTests : TestWorld
{
    [Fact]
    public void APushLastsOneStep()
    {
        var body = Ball("ball", 0, 0);
        (body.Mass, body.GravityScale) = (2, 0);
        // One step of this push gives 120 / 2 / 60 = 1 unit a second. If it acted for a second
        // step, the velocity would pass 1.
        body.Push(new(120, 0));
        Play(1);

        Assert.Equal(1, body.Velocity.X, 0.001f);
        Assert.Equal(1, body.Node.X, 0.001f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void EachSideGetsANormalThatPointsAtItself(bool kinematic)
    {
        Physics.Gravity = Vector2.Zero;
        var (left, right) = (Ball("left", -1, 0), Ball("right", 1, 0));
        left.Kinematic = right.Kinematic = kinematic;
        (left.Velocity, right.Velocity) = (new(1, 0), new(-1, 0));
        // The circles, of radius 0.5, start with a gap of 1 and close it at 2 units a second, so
        // they meet at x = 0 after half a second.
        Play(0.7f);

        Assert.Equal(["hit right"], left.Get<ContactLog>().Events);
        Assert.Equal(-1, left.Get<ContactLog>().First.Normal.X, 0.001f);
        Assert.Equal(1, right.Get<ContactLog>().First.Normal.X, 0.001f);
        Assert.Equal(0, right.Get<ContactLog>().First.Point.X, 0.05f);
    }

    [Fact]
    public void ABallRestsOnTheFloorFollowsItsGrowthAndFallsThroughATrigger()
    {
        var floor = Wall("floor", 0, -2, new(10, 1));
        var ball = Ball("ball", 0, 0);
        Play(2);
        // The floor's top is at -2 + 0.5 = -1.5, so a ball of radius 0.5 rests at -1. At twice the
        // scale its radius is 1 and it must be lifted to -0.5.
        Assert.Equal(-1, ball.Node.Y, 0.02f);
        ball.Node.Scale = 2;
        Play(1);
        Assert.Equal(-0.5f, ball.Node.Y, 0.02f);
        floor.Trigger = true;
        Play(2);

        Assert.Equal(["hit floor", "leave floor", "enter floor", "exit floor"], ball.Get<ContactLog>().Events);
    }

    [Fact]
    public void ABodyMayBeSwitchedOffBeforeItsCollider()
    {
        var ball = Ball("ball", 0, 0);
        Step(2);
        ball.Enabled = false;
        ball.Get<HitCircle>().Enabled = false;
        // Assignments run from right to left, so the body is switched on before its collider, just
        // as it was switched off first.
        ball.Get<HitCircle>().Enabled = ball.Enabled = true;
        Play(1);

        Assert.True(ball.Node.Y < -1);
    }

    [Fact]
    public void AFastBallBouncesOffAThinWall()
    {
        Wall("wall", 5, 0, new(0.05f, 10)).Bounce = 1;
        var ball = Ball("ball", 0.3f, 0);
        (ball.GravityScale, ball.Velocity) = (0, new(90, 0));
        // A frame carries the ball 90 / 60 = 1.5 units, thirty times the wall's thickness, so the
        // wall can lie between two of its positions.
        Step(10);

        Assert.Equal(-90, ball.Velocity.X, 0.1f);
        Assert.Equal(["hit wall", "leave wall"], ball.Get<ContactLog>().Events);
    }

    [Fact]
    public void ASleeperRidesAScaledWallMirroredAndJumpsOffWithoutLandingAgain()
    {
        var wall = Wall("wall", 2, 0, Vector2.One).Node;
        wall.LocalScale = new(1, 30, 1);
        var climber = Ball("climber", 0, 0);
        var log = climber.Get<ContactLog>();
        (climber.Upright, climber.Velocity) = (true, new(6, 2));
        // This runs inside the contact callback, so the body falls asleep and changes parent while
        // the touch is being reported.
        log.OnEnter = other =>
        {
            climber.Sleep();
            climber.Node.Parent = other;
            climber.Node.Angles = new(0, 180, 0);
        };
        Play(0.5f);
        float height = climber.Node.Y;
        for (int i = 0; i < 60; i++)
        {
            wall.Y -= 0.05f;
            Step();
        }

        // The wall sank 60 * 0.05 = 3 units, and its sleeping child must have sunk exactly as far.
        Assert.Equal(height - 3, climber.Node.Y, 0.001f);
        climber.Node.Parent = null;
        climber.Push(new(-300, 300));
        Play(0.5f);
        Assert.Equal(["hit wall", "leave wall"], log.Events);
        Assert.Equal(180, climber.Node.Angles.Y, 0.01f);
        Assert.True(climber.Node.X < -1);
    }

    [Fact]
    public void MoveToArrivesInOneStepAndABodyHearsForItsChildren()
    {
        var log = new Node("cart").Add<ContactLog>();
        var cart = log.Node.Add<Body>(body => body.Kinematic = true);
        log.Node.Child("bumper", 1).Add<HitBox>().Trigger = true;
        Wall("wall", 6, 0, Vector2.One);
        cart.MoveTo(new(5, 0));
        Step(3);

        // The cart must still be at 5 two frames after arriving, so the speed of the move may not
        // outlast it. Its bumper, 1 further on, is then inside the wall.
        Assert.Equal(new Vector2(5, 0), cart.Node.XY);
        Assert.Equal(["enter wall"], log.Events);
    }

    [Fact]
    public void AnotherStepLengthIsDrawnEvenly()
    {
        Time.PhysicsStep = 0.02f;
        var ball = Ball("ball", 0, 0);
        (ball.GravityScale, ball.Velocity) = (0, new(6, 0));
        Step(3);
        for (int i = 0; i < 30; i++)
        {
            float before = ball.Node.X;
            Step();
            // Steps of 0.02 seconds move the ball 0.12, but a frame is worth 6 / 60 = 0.1. Showing
            // bare step positions would give jumps of 0.12 and sometimes none.
            Assert.Equal(0.1f, ball.Node.X - before, 0.002f);
        }
    }

    [Fact]
    public void APileRepeatsExactlyAndSettlesWithoutAllocating()
    {
        Assert.Equal(Pile(), Pile());

        // The logs build strings, which would count as allocations below.
        Node.FindAll<ContactLog>().ForEach(log => log.Enabled = false);
        var trigger = Wall("sensor", 0, 0, new(3, 3));
        trigger.Trigger = true;
        Play(2);
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 60; i++)
        {
            // The tiny growth changes the trigger in each measured frame, so the measurement
            // covers a moving collider as well as a settled pile.
            trigger.Node.Scale += 0.0001f;
            Step();
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    private Vector3[] Pile()
    {
        Body[] balls = [];
        Load(_ =>
        {
            Wall("floor", 0, -2, new(10, 1));
            Wall("left", -2.2f, 0, new(1, 20));
            Wall("right", 2.2f, 0, new(1, 20));
            // A spacing of 1.1 keeps balls of diameter 1 from overlapping at the start, and the
            // sines spread them between the walls' inner faces at -1.7 and 1.7.
            balls = [.. Enumerable.Range(0, 9).Select(i => Ball("ball", MathF.Sin(i), i * 1.1f))];
        });
        Play(4);
        return [.. balls.Select(ball => ball.Node.Position)];
    }

    private static Body Ball(string name, float x, float y)
    {
        var node = new Node(name) { XY = new(x, y) };
        node.Add<HitCircle>();
        node.Add<ContactLog>();
        return node.Add<Body>();
    }

    private static HitBox Wall(string name, float x, float y, Vector2 size) =>
        new Node(name) { XY = new(x, y) }.Add<HitBox>(box => box.Size = size);
}
