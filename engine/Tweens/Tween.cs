namespace Pluvo.Engine;

/// <summary>A change over time. It runs as soon as it is made, can be waited for in a routine, and dies with its owner.</summary>
public abstract class Tween : IAwaited
{
    // Frame times summed in floats fall a hair short of a round duration.
    private protected const float Slack = 1e-4f;

    private Stage stage;
    private int round;
    private bool hasBegun;

    private protected Tween(Entity owner, float seconds)
    {
        Owner = owner;
        Seconds = MathF.Max(seconds, 0);
        Runner = World.Current.System<TweenSystem>();
        Runner.Add(this);
    }

    private enum Stage
    {
        Waiting,
        Running,
        Finished,
        Stopped,
    }

    /// <summary>True once it has finished, been stopped or been replaced.</summary>
    public bool IsDone => stage >= Stage.Finished || !Owner.IsAlive || Parent is { IsDone: true };

    internal Entity Owner { get; }

    internal Node Node => Owner as Node ?? ((Component)Owner).Node;

    internal Sequence? Parent { get; set; }

    internal float DelaySeconds { get; set; }

    internal int Rounds { get; set; } = 1;

    internal bool IsUnscaled { get; set; }

    internal Action? Completed { get; set; }

    internal Action? RoundEnded { get; set; }

    internal double Clock { get; set; }

    internal bool IsRunning => stage == Stage.Running;

    /// <summary>A finished step stays on the books while its sequence may play it again.</summary>
    internal bool IsSpent => Parent?.IsSpent ?? IsDone;

    /// <summary>What it takes for itself while it runs; nothing, for a tween that shares.</summary>
    internal virtual TweenClaim Claim => default;

    /// <summary>The length of one round.</summary>
    internal virtual float Seconds { get; }

    internal float TotalSeconds => DelaySeconds + Seconds * Rounds;

    private protected TweenSystem Runner { get; }

    /// <summary>Ends it where it is. Its completion callbacks do not run.</summary>
    public void Stop() => stage = Stage.Stopped;

    /// <summary>Gives way to a newer tween. A step of a repeating sequence only sits out this round.</summary>
    internal void GiveWay() => stage = Stage.Finished;

    internal void Rewind()
    {
        if (stage == Stage.Stopped)
            return;
        stage = Stage.Waiting;
        round = 0;
        StartRound();
    }

    internal void BeginIfDue(double clock)
    {
        if (stage != Stage.Waiting || IsDone || clock + Slack < DelaySeconds)
            return;
        Runner.ClearWayFor(this);
        stage = Stage.Running;
        if (!hasBegun)
            Begin();
        hasBegun = true;
    }

    /// <summary>Brings it to <paramref name="clock"/> seconds after its making. Any callback may stop it.</summary>
    internal void Advance(double clock)
    {
        BeginIfDue(clock);
        var seconds = Seconds;
        while (IsRunning && !IsDone)
        {
            var time = (float)(clock - DelaySeconds - (round == 0 ? 0 : (double)round * seconds));
            if (time + Slack < seconds)
            {
                Show(MathF.Max(time, 0), round);
                return;
            }

            Show(seconds, round);
            if (!IsDone)
                RoundEnded?.Invoke();
            if (IsDone)
                return;
            if (++round >= Rounds || seconds <= Slack)
            {
                stage = Stage.Finished;
                Completed?.Invoke();
                return;
            }

            StartRound();
        }
    }

    /// <summary>Runs once, when the delay is over: the moment to read starting values.</summary>
    private protected virtual void Begin()
    {
    }

    private protected virtual void StartRound()
    {
    }

    private protected abstract void Show(float time, int round);
}
