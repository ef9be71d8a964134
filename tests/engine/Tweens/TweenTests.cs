/*
 * Checks tweens and sequences on one node, along with easing curves and splines. Most tests start
 * tweens on the shared node, advance frames with Step or Play, and compare the node's state at a
 * known time. Note makes callbacks that add a name to the shared calls list, so a test can check
 * both which callbacks ran and their order.
 */
namespace Pluvo.Engine.Tests;

public sealed class TweenTests : TestWorld
{
    private readonly Node node;
    private readonly List<string> calls = [];

    public TweenTests() => node = new Node("mover");

    [Fact]
    public void ByDefaultATweenTakesOneSecondExponentialOut()
    {
        var tween = node.MoveXTo(8).Then(Note("done"));
        Play(0.1f);
        // Exponential out gives 1 - 2^(-10 * 0.1) = 0.5 after a tenth of a second, which is 4 of
        // 8. Those 6 frames, then 53 and 1 more, make the full 60.
        Assert.Equal(4, node.X, 0.001f);
        Step(53);
        Assert.False(tween.IsDone);
        Step();
        Assert.Equal((8f, true), (node.X, tween.IsDone));
        Assert.Equal(["done"], calls);
    }

    [Fact]
    public void AStartingTweenReplacesOnlyARunningOneOnTheSameAxes()
    {
        var first = node.MoveXTo(10).Ease(Ease.Linear).Then(Note("first"));
        node.MoveYTo(3);
        node.ScaleTo(2);
        // During its delay this tween leaves the first one running, so x is 4 after 0.4 seconds.
        // It takes over at 0.5, and the first then ends without its callback.
        node.MoveXTo(-1, 0.25f, local: true).Delay(0.5f).Then(Note("second"));
        Play(0.4f);
        Assert.Equal(4, node.X, 0.001f);
        Play(1);
        Assert.True(first.IsDone);
        Assert.Equal(["second"], calls);
        Assert.Equal((-1f, 3f, 2f), (node.X, node.Y, node.Scale));
    }

    [Fact]
    public void AdditiveTweensAddUp()
    {
        // Without Additive the second move would replace the first, as both drive the same axes.
        node.MoveBy(new Vector2(1, 0)).Additive();
        node.MoveBy(new Vector2(2, 5), 0.5f).Additive();
        Play(1);
        Assert.True(Vector2.Distance(new(3, 5), node.XY) < 0.001f);
    }

    [Fact]
    public void AZeroLengthTweenAppliesAndCompletesEvenWhenPausedOrFollowedAtOnce()
    {
        Time.Scale = 0;
        node.ScaleTo(3, 0).Then(Note("set"));
        // Time stands still, so this tween never gets past its start, and the scale stays at the 3
        // set by the zero-length one.
        node.ScaleTo(5);
        node.MoveXTo(2, 0.5f).Unscaled();
        Play(0.5f);
        Assert.Equal(["set"], calls);
        Assert.Equal((3f, 2f), (node.Scale, node.X));
    }

    [Fact]
    public void TweensEndSilentlyWithTheirObjectOrWhenStopped()
    {
        var doomed = node.Child("doomed");
        Tween[] tweens = [doomed.MoveXTo(1), node.ScaleTo(2).Delay(0.5f), node.Sequence().Pause(0.5f).Call(Note("step"))];
        Assert.All(tweens, tween => tween.Then(Note("done")));
        Step();
        doomed.Destroy();
        node.StopTweens();
        // A frame passes after the stop so that any callback still waiting would have its chance
        // to run.
        Step();
        Assert.All(tweens, tween => Assert.True(tween.IsDone));
        Play(2);
        Assert.Empty(calls);
        Assert.Equal(1, node.Scale);
    }

    [Fact]
    public void FromJumpsAtOnceAndASecondPulseStillEndsAtRest()
    {
        node.Scale = 2;
        node.ScaleFrom(0.5f, 0.5f).Ease(Ease.Linear);
        Assert.Equal(0.5f, node.Scale);
        Play(0.2f);
        // The first pulse is at 0.5 + 0.4 * 1.5 = 1.1 here. The second must still end at the
        // resting scale of 2, not at this passing value.
        node.ScaleFrom(0.5f, 0.5f);
        Play(0.5f);
        Assert.Equal(new Vector3(2, 2, 1), node.LocalScale);
    }

    [Fact]
    public void PunchesAndShakesLeaveNoTraceAndDrawNothingFromTheGame()
    {
        node.ShakeMove(0.3f, 2);
        node.PunchSize(0.5f, 0.5f);
        node.ShakeTurn(45, 0.3f);
        node.MoveXTo(4, 0.5f);
        Step(3);
        node.PunchSize(0.5f, 0.5f);
        Play(0.75f);
        // After 48 frames the move is over but the two-second shake is not, so the position is
        // still off. Stopping must take away the offset and keep the move's result.
        Assert.NotEqual(new(4, 0), node.XY);
        node.StopTweens();
        Assert.Equal((new Vector2(4, 0), 0f, 1f), (node.XY, node.Angle, node.Scale));
        // The world is seeded with 1, so an equal first draw shows that the shakes took nothing
        // from the game's random numbers.
        Assert.Equal(new Random(1).NextSingle(), Rng.Value);
    }

    [Fact]
    public void RotatingToTakesTheShortWayAndRotatingByTheWholeAmount()
    {
        node.RotateTo(350).Ease(Ease.Linear);
        Play(0.5f);
        // From 0 the short way to 350 is -10, and half of it gives 355. Turning by 400 from there
        // reaches 355 + 200 = 555 halfway, which reads as 195.
        Assert.Equal(355, node.Angle, 0.01f);
        node.RotateBy(400).Ease(Ease.Linear);
        Play(0.5f);
        Assert.Equal(195, node.Angle, 0.01f);
    }

    [Fact]
    public void ASequencePlaysItsStepsInOrderRoundAfterRound()
    {
        node.Sequence()
            .Next(node.MoveXTo(2, 0.5f)).With(node.ScaleTo(3, 0.25f).Then(Note("grown")))
            .Call(() => calls.Add($"at {node.X}"))
            .Pause(0.25f)
            .Next(node.MoveXTo(0, 0.25f).Ease(Ease.Linear))
            .Repeat(2).EachRound(Note("round")).Then(Note("done"));
        // A round takes 0.5 + 0.25 + 0.25 = 1 second, as the scaling runs beside the first move.
        // At 0.7 seconds the sequence is in its pause.
        Play(0.7f);
        Assert.Equal(2, node.X);
        Play(1.3f);
        Assert.Equal(["grown", "at 2", "round", "grown", "at 2", "round", "done"], calls);
        Assert.Equal((0f, false), (node.X, node.IsTweening()));
    }

    [Fact]
    public void ASequenceOutlivesAReplacedStepAndCanBeStoppedFromInside()
    {
        var sequence = node.Sequence().Next(node.MoveXTo(9, 0.5f)).Call(Note("step")).Repeat();
        // Repeat has no count here, so this stop at the end of the first round is what ends the
        // sequence.
        sequence.EachRound(sequence.Stop);
        Play(0.2f);
        node.MoveXTo(-1, 0.1f);
        Play(2);
        Assert.Equal(["step"], calls);
        Assert.Equal(-1, node.X);
    }

    [Fact]
    public void AFailingCallbackEndsOnlyItsOwnTween()
    {
        node.TweenValue(0, 1, 1, _ => throw new InvalidOperationException());
        node.MoveXTo(1, 0.25f).BackAndForth(1).Then(() => node.MoveYTo(2, 0));
        Play(1);
        // One error for a tween meant to last a second shows that it ended at its first throw.
        // Taking the error keeps Dispose from failing the test.
        Assert.Single(TakeErrors());
        Assert.Equal(new(0, 2), node.XY);
    }

    [Fact]
    public void AFadeTakesEachChildFromItsOwnOpacityAndARollEndsOnItsText()
    {
        var body = node.Add<SpriteView>(view => view.Colour = new(1, 0, 0));
        var label = node.Child("score").Add<Label>(text => text.Alpha = 0.4f);
        node.FadeTo(0).Ease(Ease.Linear);
        label.RollTo("1250", 0.5f);
        Play(0.5f);
        // Halfway, the opacities have gone from 1 to 0.5 and from 0.4 to 0.2, so each keeps its
        // own proportion.
        Assert.Equal(new Colour(1, 0, 0, 0.5f), body.Colour);
        Assert.Equal((0.2f, "1250"), (label.Alpha, label.Text));
    }

    [Fact]
    public void RunningTweensAllocateNothing()
    {
        node.Sequence().Next(node.MoveXTo(1, 0.1f)).With(node.ShakeTurn(5, 0.1f)).Next(node.MoveXTo(0, 0.1f)).Repeat();
        // The first second plays several rounds, so that one-time allocations are over before
        // measuring.
        Play(1);
        var before = GC.GetAllocatedBytesForCurrentThread();
        Play(1);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    /// <summary>
    /// The rows tie numbers to curves by their value a quarter of the way in, so renumbering Ease
    /// fails here. Two of the values are negative, as a curve may first dip below its start.
    /// </summary>
    [Theory]
    [InlineData(0, 0.0625f)]
    [InlineData(4, 0.578125f)]
    [InlineData(11, 0.015625f)]
    [InlineData(14, 0.146447f)]
    [InlineData(16, 0.823223f)]
    [InlineData(19, 0.661438f)]
    [InlineData(21, 0.25f)]
    [InlineData(24, 0.472656f)]
    [InlineData(26, -0.064137f)]
    [InlineData(28, -0.099682f)]
    [InlineData(30, 0.911612f)]
    [InlineData(31, 0.011969f)]
    public void StoredNumbersNameTheStandardCurves(int number, float atAQuarter) =>
        Assert.Equal(atAQuarter, ((Ease)number).At(0.25f), 0.0001f);

    [Fact]
    public void SplinesPassThroughTheirPointsAndCanBeTravelledEvenly()
    {
        var through = Spline.Through(new(0, 0, 0), new(1, 2, 0), new(4, 0, 0));
        Assert.Equal(new(1, 2, 0), through.At(0.5f));
        // This is the Catmull-Rom value when the point before the first is (-1, -2, 0), the second
        // point mirrored through the first.
        Assert.Equal(new(0.375f, 1.25f, 0), through.At(0.25f));

        var guided = Spline.Guided(new(-1, 0, 0), new(0, 0, 0), new(2, 0, 0), new(10, 0, 0), new(12, 0, 0));
        // The outer two points only guide the curve, which runs from 0 through 2 to 10. Half its
        // length is at 5, and a share above 1 stops at the end.
        Assert.Equal(5, guided.AtShare(0.5f).X, 0.02f);
        Assert.Equal(10, guided.AtShare(1.5f).X);
    }

    private Action Note(string call) => () => calls.Add(call);
}
