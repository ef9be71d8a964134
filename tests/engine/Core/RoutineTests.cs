/*
 * Tests when routines, repeated calls and requests run, and what ends them. The constructor makes
 * one owner for them, and the Note routine waits once and then writes its name and the frame
 * number to the diary. The order and numbers in the diary thus show who resumed when, and a
 * missing name shows who was stopped.
 */
namespace Pluvo.Engine.Tests;

public sealed class RoutineTests : TestWorld
{
    private readonly List<string> diary = [];
    private readonly Diarist owner;

    public RoutineTests() => owner = new Node("owner").Add<Diarist>();

    [Fact]
    public void Routines_begin_at_once_and_resume_in_start_order_on_their_own_clock()
    {
        Time.Scale = 0.5f;
        owner.Run(Note("scaled", Wait.Seconds(1)));
        owner.Run(Note("real", Wait.RealSeconds(1)));
        // The variable holds the routine that writes "nested"; the one that writes "inner" runs
        // inside its wait.
        var inner = owner.Run(Note("nested", Wait.For(Note("inner", Wait.Seconds(0.5f)))));
        owner.Run(Note("follower", Wait.For(inner)));
        Play(3);

        // At 60 frames a second and half speed, a scaled second takes 120 frames and half a scaled
        // second 60. Those that wait for another routine resume in the very frame in which it
        // ends.
        Assert.Equal(["real 60", "inner 60", "nested 60", "follower 60", "scaled 120"], diary);
    }

    [Fact]
    public void Routines_stop_singly_by_name_from_inside_and_with_their_object()
    {
        owner.Run(Note("single", Wait.Frame)).Stop();
        owner.Run(Note("named", Wait.Frame), "name");
        owner.StopRoutines("name");
        owner.Run(StopAll());
        owner.Run(Note("bystander", Wait.Frame));
        var other = new Node("other").Add<Diarist>();
        other.Run(Note("switched off", Wait.Frame));
        // Switching the node off ends its routines for good; switching it on again does not revive
        // them.
        other.Node.Active = false;
        other.Node.Active = true;
        Step(3);

        Assert.Equal(["stopper"], diary);

        IEnumerator<Wait> StopAll()
        {
            yield return Wait.Frame;
            // This stops the running routine too, but it still runs on to its next yield, so
            // "stopper" is written and "too late" is not. The bystander, started later, is stopped
            // before its turn in the same frame.
            owner.StopRoutines();
            diary.Add("stopper");
            yield return Wait.Frame;
            diary.Add("too late");
        }
    }

    [Fact]
    public void Calls_repeat_until_cancelled_or_destroyed()
    {
        int ticks = 0, tocks = 0;
        // A named function, because CancelCalls has to be handed a delegate equal to the one that
        // Every got.
        void Tick() => ticks++;
        owner.Every(0.5f, Tick);
        owner.Every(0.5f, () => tocks++);
        owner.After(1.2f, () => owner.CancelCalls(Tick));
        owner.Node.Destroy(2.2f);
        Play(5);

        // Ticks come at 0.5 and 1.0 before the cancelling at 1.2; tocks also at 1.5 and 2.0 before
        // the owner goes at 2.2.
        Assert.Equal((2, 4), (ticks, tocks));
    }

    [Fact]
    public void Requests_answer_on_a_later_frame_and_carry_failures()
    {
        var ready = Request.Answer(1).Then(answer => diary.Add($"got {answer.Result}"));
        var failing = Request.Start<int>((_, _) => throw new IOException("gone"));
        Request.Answer(2).Then(_ => diary.Add("given up")).Dispose();
        // Settle only waits for the work to finish; the answers are handed out by the next step,
        // hence IsDone is still false.
        Assert.True(World.Inbox.Settle(TimeSpan.FromSeconds(30)));
        Assert.False(ready.IsDone);
        Step();

        Assert.Equal(["got 1"], diary);
        Assert.Equal("gone", failing.Error);
    }

    private IEnumerator<Wait> Note(string name, Wait wait)
    {
        yield return wait;
        diary.Add($"{name} {Time.Frame}");
    }
}
