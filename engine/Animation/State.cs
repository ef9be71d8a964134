namespace Pluvo.Engine;

/// <summary>One state of a machine: its clip, its events and its ways out. Times are shares of its length, 0 to 1.</summary>
public sealed partial class State
{
    private readonly StateMachine machine;

    internal State(StateMachine machine, string name, float seconds, int layer)
    {
        this.machine = machine;
        Name = name;
        Seconds = seconds;
        Layer = layer;
    }

    public string Name { get; }

    public float Seconds { get; }

    public int Layer { get; }

    internal bool Loops { get; private set; }

    internal string? SpeedParameter { get; private set; }

    internal Action<Node>? Entered { get; private set; }

    internal Action<Node>? Left { get; private set; }

    internal List<(float Time, Action<Node> Action)> Events { get; } = [];

    internal List<Transition> Transitions { get; } = [];

    /// <summary>Plays round and round; otherwise the state holds its last frame.</summary>
    public State Loop()
    {
        Loops = true;
        return this;
    }

    /// <summary>Multiplies the state's speed by a parameter, which counts as 1 until it is set.</summary>
    public State SpeedFrom(string parameter)
    {
        SpeedParameter = parameter;
        return this;
    }

    /// <summary>Calls back with the player's object whenever the state starts.</summary>
    public State OnEnter(Action<Node> action)
    {
        Entered += action;
        return this;
    }

    /// <summary>Calls back with the player's object when a transition or <see cref="StatePlayer.Play"/> ends the state.</summary>
    public State OnExit(Action<Node> action)
    {
        Left += action;
        return this;
    }

    /// <summary>Calls back each time the clip passes <paramref name="time"/>.</summary>
    public State At(float time, Action<Node> action)
    {
        Events.Insert(Events.FindLastIndex(other => other.Time <= time) + 1, (time, action));
        return this;
    }

    /// <summary>Sends a message to the player's object each time the clip passes <paramref name="time"/>.</summary>
    public State At(float time, string message) => At(time, node => node.Send(message));

    /// <summary>Goes to another state once this one has played up to <paramref name="at"/>.</summary>
    public State Then(string state, float at = 1, Func<StatePlayer, bool>? when = null) =>
        Add(Transitions, new(state, Layer, null, when, at));

    /// <summary>Goes to another state on a trigger.</summary>
    public State On(string trigger, string state, Func<StatePlayer, bool>? when = null) =>
        Add(Transitions, new(state, Layer, trigger, when));

    /// <summary>Goes to another state as soon as the condition holds.</summary>
    public State When(Func<StatePlayer, bool> condition, string state) => Add(Transitions, new(state, Layer, null, condition));

    /// <summary>Comes here from any state of the layer on a trigger; if already here, starts again.</summary>
    public State EnterOn(string trigger, Func<StatePlayer, bool>? when = null) =>
        Add(machine.Shortcuts, new(Name, Layer, trigger, when));

    /// <summary>Comes here from any other state of the layer as soon as the condition holds.</summary>
    public State EnterWhen(Func<StatePlayer, bool> condition) => Add(machine.Shortcuts, new(Name, Layer, null, condition));

    private State Add(List<Transition> list, Transition transition)
    {
        list.Add(transition);
        return this;
    }
}
