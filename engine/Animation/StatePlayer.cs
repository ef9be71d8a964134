namespace Pluvo.Engine;

/// <summary>
/// Animates its object with a <see cref="StateMachine"/>. Disabling it freezes the animation; deactivating the object
/// sends it back to the first state.
/// </summary>
public sealed class StatePlayer : Component
{
    public float Speed = 1;

    /// <summary>Runs on real time, so also while the game is paused.</summary>
    public bool Unscaled;

    [Copied]
    private readonly Dictionary<string, float> parameters = [];
    private readonly HashSet<string> triggers = [];
    private readonly List<string> consumed = [];
    private readonly StateLayer[] layers;

    [Copied]
    private StateMachine? machine;

    public StatePlayer() => layers = [new(this, 0), new(this, 1)];

    /// <summary>Giving it another machine starts that one from its first states; parameters keep their values.</summary>
    public StateMachine? Machine
    {
        get => machine;
        set
        {
            if (machine == value)
                return;
            machine = value;
            Reset();
        }
    }

    /// <summary>Where layer 0 is.</summary>
    public StateLayer Current => layers[0];

    /// <summary>Where layer 1 is.</summary>
    public StateLayer Overlay => layers[1];

    internal bool IsListed { get; set; }

    internal Rig Rig => field ??= new(Node);

    /// <summary>Goes to a state. Without a normalised time <paramref name="at"/>, the current state just plays on.</summary>
    public void Play(string state, float? at = null, int? layer = null)
    {
        if (machine?.Find(state, layer) is not { } next)
        {
            if (machine is not null)
                Log.Warning($"\"{machine.Name}\" on \"{Node.Name}\" has no state \"{state}\".");
        }
        else if (at is not null || layers[next.Layer].Current != next)
        {
            layers[next.Layer].Go(next, at ?? 0);
        }
    }

    /// <summary>Sets a trigger, which stays set until a transition takes it.</summary>
    public void Trigger(string name)
    {
        triggers.Add(name);
        consumed.Remove(name);
    }

    public void ClearTrigger(string name) => triggers.Remove(name);

    public void Set(string name, bool value) => parameters[name] = value ? 1 : 0;

    /// <summary>Sets an int or float parameter.</summary>
    public void Set(string name, float value) => parameters[name] = value;

    public bool Flag(string name) => Number(name) != 0;

    public int Int(string name) => (int)Number(name);

    public float Number(string name, float unset = 0) => parameters.GetValueOrDefault(name, unset);

    internal bool IsTriggered(string name) => triggers.Contains(name);

    /// <summary>A trigger is cleared after both layers have seen it.</summary>
    internal void Consume(string? trigger)
    {
        if (trigger is not null)
            consumed.Add(trigger);
    }

    internal void Step()
    {
        var delta = Speed * (Unscaled ? Time.UnscaledDelta : Time.Delta);
        foreach (var layer in layers)
        {
            if (IsRunning)
                layer.Step(delta);
        }

        foreach (var trigger in consumed)
            triggers.Remove(trigger);
        consumed.Clear();
    }

    protected override void OnEnable() => World.System<AnimationSystem>().Add(this);

    protected override void OnDisable()
    {
        if (Node.IsActive)
            return;
        triggers.Clear();
        Reset();
    }

    private void Reset()
    {
        Overlay.Reset();
        Current.Reset();
    }
}
