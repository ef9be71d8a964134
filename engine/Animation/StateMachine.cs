namespace Pluvo.Engine;

/// <summary>Named animation states and the ways between them. Any number of <see cref="StatePlayer"/>s can share one.</summary>
public sealed class StateMachine(string name = "states") : Asset(name)
{
    internal const int Layers = 2;

    private readonly List<State> states = [];

    /// <summary>Transitions that any state may take. They are tried before a state's own.</summary>
    internal List<Transition> Shortcuts { get; } = [];

    /// <summary>Adds a state. Each layer starts in the first state it is given; layer 1 plays over layer 0.</summary>
    public State State(string name, float seconds = 1, int layer = 0)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(seconds);
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual((uint)layer, (uint)Layers, nameof(layer));
        if (Find(name, layer) is not null)
            throw new ArgumentException($"\"{Name}\" already has a state \"{name}\".", nameof(name));

        var state = new State(this, name, seconds, layer);
        states.Add(state);
        return state;
    }

    internal State? Find(string? name, int? layer)
    {
        foreach (var state in states)
        {
            if ((name is null || state.Name == name) && (layer is null || state.Layer == layer))
                return state;
        }

        return null;
    }
}
