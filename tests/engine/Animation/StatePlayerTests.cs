/*
 * Runs a StatePlayer on a small figure and checks its timing, triggers, conditions, timed events,
 * tracks and flip books. The constructor gives the player an empty StateMachine, and each test
 * adds its states to that shared machine before it plays. Note makes callbacks that append to
 * calls, so that the order of enters, exits and events can be compared as one list. Progress is
 * counted in rounds of a state: 1 is its whole length, and it runs on past 1.
 */
namespace Pluvo.Engine.Tests;

public sealed class StatePlayerTests : TestWorld
{
    private readonly StateMachine machine = new();
    private readonly List<string> calls = [];
    private readonly Node arm;
    private readonly StatePlayer player;

    public StatePlayerTests()
    {
        var node = new Node("figure");
        arm = node.Child("body").Child("arm", 1, 2);
        player = node.Add<StatePlayer>(added => added.Machine = machine);
    }

    [Fact]
    public void PlayingTheCurrentStateRestartsItOnlyWhenATimeIsGiven()
    {
        // Three seconds of a two-second state give a progress of 1.5. Playing the current state
        // without a time, or a state that does not exist, leaves that as it is; a time restarts
        // the state and enters it again, hence two enters.
        machine.State("Idle", 2).Loop().OnEnter(Note("enter"));
        Play(3);
        player.Play("Idle");
        player.Play("Unknown");
        Assert.Equal(1.5f, player.Current.Progress, 0.001f);
        player.Play("Idle", at: 0.25f);
        Assert.Equal(0.25f, player.Current.Progress);
        Assert.Equal(["enter", "enter"], calls);
    }

    [Fact]
    public void ATriggerWaitsForATransitionReachesBothLayersAndIsUsedOnce()
    {
        machine.State("Rise", 0.5f).Then("Idle");
        // Lives is not set at first, so the condition fails in Idle and the trigger stays pending
        // for more than the whole of Rise.
        machine.State("Idle").On("hit", "Hurt", when: p => p.Int("lives") > 0);
        machine.State("Hurt", 0.5f).OnExit(Note("left")).Then("Idle");
        machine.State("Static", layer: 1).When(p => p.Current.Name == "Hurt", "Armed");
        machine.State("Armed", layer: 1);
        machine.State("Blink", layer: 1).EnterOn("hit", when: p => p.Current.Name == "Hurt");
        player.Trigger("hit");
        Play(1);
        Assert.Equal(("Idle", "Static"), (player.Current.Name, player.Overlay.Name));
        player.Set("lives", 2);
        Step();
        // One trigger moves both layers in the same step. The overlay ends in Blink although
        // Static's own condition for Armed holds too.
        Assert.Equal(("Hurt", "Blink"), (player.Current.Name, player.Overlay.Name));
        Play(2);
        Assert.Equal("Idle", player.Current.Name);
        // A trigger still pending after its use would send Idle back to Hurt, as lives is 2, and a
        // second exit would be noted.
        Assert.Equal(["left"], calls);
    }

    [Fact]
    public void AConditionFromAnyStateDoesNotRestartItsOwnState()
    {
        machine.State("Idle");
        machine.State("Run").SpeedFrom("speed").EnterWhen(p => p.Flag("running")).OnEnter(Note("run"));
        player.Set("running", true);
        player.Set("speed", 3f);
        player.Speed = 0.5f;
        // One step enters Run and sixty more make a second, at 3 times 0.5 the normal rate: a
        // progress of 1.5. The flag stays true throughout, yet Run is entered once.
        Step(61);
        Assert.Equal(["run"], calls);
        Assert.Equal(1.5f, player.Current.Progress, 0.001f);
    }

    [Fact]
    public void EventsFireOnceARoundAndBeforeTheExitButNotWhenSkippedOrLeft()
    {
        machine.State("Walk", 0.5f).Loop().At(0.5f, Note("right")).At(0, Note("left"));
        machine.State("Throw").At(0.2f, Note("skipped")).At(1, Note("end")).OnExit(Note("exit")).Then("Rest");
        machine.State("Rest").At(0.5f, _ => player.Play("Still")).At(0.5f, Note("late"));
        machine.State("Still");
        // In 0.9 seconds Walk goes through 1.8 rounds, so both of its events fire twice, in order
        // of time and not of declaration.
        Play(0.9f);
        // Starting at 0.5 passes over the event at 0.2. Later, Rest plays Still from its first
        // event at 0.5, and the second one at that same moment is dropped because its state has
        // been left.
        player.Play("Throw", at: 0.5f);
        Play(2);
        Assert.Equal(["left", "right", "left", "right", "end", "exit"], calls);
    }

    [Fact]
    public void TracksCountFromRestAndPutItBackOnceNoLayerDrivesThePart()
    {
        machine.State("Wave").Part("body/arm").Ease(Ease.Linear).Y(0, 4).Scale((0, 1), (0.25f, 3)).Active(true, false);
        machine.State("Idle");
        machine.State("Static", layer: 1);
        machine.State("Lift", layer: 1).Part("body/arm").Y(10);
        Play(0.25f);
        // The arm rests at Y 2 and a quarter of the way from 0 to 4 adds 1, which gives 3.
        Assert.Equal(3, arm.LocalPosition.Y, 0.001f);
        Assert.Equal((3f, true), (arm.Scale, arm.Active));
        player.Play("Lift");
        Play(0.5f);
        // Lift replaces the Y of the layer below and does not add to it: 2 at rest plus 10. Wave
        // still drives what Lift leaves alone, so its Active track has switched the arm off by
        // 0.75.
        Assert.Equal((12f, false), (arm.LocalPosition.Y, arm.Active));
        player.Play("Idle");
        player.Play("Static");
        // No step lies between the two calls and this check: the rest values are back as soon as
        // the last driving state is left.
        Assert.Equal((new Vector2(1, 2), 1f, true), (arm.LocalXY, arm.Scale, arm.Active));
    }

    [Fact]
    public void DisablingFreezesWhileDeactivatingSwappingAndCopyingStartAfresh()
    {
        machine.State("First");
        machine.State("Second");
        player.Play("Second", at: 0.5f);
        player.Enabled = false;
        Play(1);
        player.Enabled = true;
        Assert.Equal(("Second", 0.5f), (player.Current.Name, player.Current.Progress));
        Assert.Equal("First", player.Node.Copy().Get<StatePlayer>().Current.Name);

        player.Node.Active = false;
        player.Node.Active = true;
        Step(30);
        Assert.Equal("First", player.Current.Name);
        Assert.Equal(0.5f, player.Current.Progress, 0.001f);

        player.Machine = new StateMachine();
        player.Machine.State("Other");
        // Other was added after the machine was swapped in, and no step has run since, yet it is
        // current at progress 0.
        Assert.Equal(("Other", 0f), (player.Current.Name, player.Current.Progress));
    }

    [Fact]
    public void AFlipBookSharesItsTimeEvenlyAndAllocatesNothing()
    {
        foreach (var name in new[] { "run-1", "run-2", "run-3" })
            World.Registry.Asset(name, () => new Sprite(name, new Texture(() => [], false), Vector2.One));
        var view = player.Node.Add<SpriteView>();
        machine.State("Run", 0.3f).FlipBook("run", 3).Alpha(1, 0.5f).Then("Run");
        // Each of the three pictures gets 0.1 seconds, or six frames: five frames still show the
        // first, and twelve have reached the third.
        Step(5);
        Assert.Equal("run-1", view.Sprite?.Name);
        Step(7);
        Assert.Equal("run-3", view.Sprite?.Name);

        // The first second does whatever allocates once; the measured second then covers picture
        // changes and several returns of Run into itself.
        Play(1);
        var before = GC.GetAllocatedBytesForCurrentThread();
        Play(1);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    private Action<Node> Note(string call) => _ => calls.Add(call);
}
