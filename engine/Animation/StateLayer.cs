namespace Pluvo.Engine;

/// <summary>One layer of a <see cref="StatePlayer"/>: the state it is in, and how far through.</summary>
public sealed class StateLayer
{
    // Frame times summed in floats fall a hair short of a round time.
    private const double Slack = 1e-5;

    private readonly StatePlayer player;
    private readonly int index;
    private State? state;
    private double progress;
    private double heard;
    private bool hasEntered;
    private int visit;

    internal StateLayer(StatePlayer player, int index)
    {
        this.player = player;
        this.index = index;
    }

    /// <summary>The current state's name; empty when there is none.</summary>
    public string Name => Current?.Name ?? "";

    /// <summary>The current state's length.</summary>
    public float Seconds => Current?.Seconds ?? 0;

    /// <summary>Normalised time: 1 when the state has played through once. It keeps growing, looping or not.</summary>
    public float Progress => (float)progress;

    internal State? Current => state ?? player.Machine?.Find(null, index);

    /// <summary>Moves to a state. It is entered at once if the player is running, and otherwise when it next runs.</summary>
    internal void Go(State next, float at)
    {
        var left = hasEntered ? state : null;
        Reset();
        var thisVisit = visit;
        state = next;
        progress = at;
        heard = at - Slack;
        left?.Left?.Invoke(player.Node);
        if (visit == thisVisit && player.IsRunning && Enter())
            Pose();
    }

    /// <summary>Puts the parts back and returns to before the first state.</summary>
    internal void Reset()
    {
        var left = hasEntered ? state : null;
        visit++;
        state = null;
        hasEntered = false;
        progress = 0;
        heard = -Slack;
        if (left is not null)
            player.Rig.Release(left);
    }

    internal void Step(float delta)
    {
        if (!Enter() || state is not { } current)
            return;

        var speed = current.SpeedParameter is { } parameter ? player.Number(parameter, 1) : 1;
        progress += Math.Max(0, delta * speed) / (double)current.Seconds;
        var thisVisit = visit;
        Pose();
        Announce(current, thisVisit);
        if (visit != thisVisit || (Open(player.Machine!.Shortcuts) ?? Open(current.Transitions)) is not { } way)
            return;

        player.Consume(way.Trigger);
        Go(player.Machine.Find(way.To, index) ?? throw new InvalidOperationException($"There is no state \"{way.To}\"."), 0);
    }

    /// <summary>False when there is no state, or its entry callback went elsewhere.</summary>
    private bool Enter()
    {
        if (hasEntered)
            return true;
        state = Current;
        if (state is null)
            return false;

        hasEntered = true;
        var thisVisit = visit;
        player.Rig.Take(state);
        state.Entered?.Invoke(player.Node);
        return visit == thisVisit;
    }

    private void Pose()
    {
        var time = progress + Slack;
        player.Rig.Pose(state!, (float)(state!.Loops ? time - Math.Floor(time) : Math.Min(time, 1)));
    }

    private void Announce(State current, int thisVisit)
    {
        var (from, to) = (heard, progress + Slack);
        heard = to;
        var (first, last) = current.Loops ? (Math.Max(0, (int)from), (int)to) : (0, 0);
        for (var round = first; round <= last; round++)
        {
            foreach (var (time, action) in current.Events)
            {
                if (visit == thisVisit && round + (double)time > from && round + (double)time <= to)
                    action(player.Node);
            }
        }
    }

    private Transition? Open(List<Transition> transitions)
    {
        foreach (var way in transitions)
        {
            var staysPut = way is { Trigger: null, ExitTime: 0 } && way.To == Name;
            if (way.Layer == index && !staysPut && progress + Slack >= way.ExitTime
                && (way.Trigger is null || player.IsTriggered(way.Trigger)) && (way.Condition?.Invoke(player) ?? true))
            {
                return way;
            }
        }

        return null;
    }
}
