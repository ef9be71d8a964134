namespace Pluvo.Engine;

/// <summary>A way into a state, open when its trigger is set, its condition holds and its exit time has come.</summary>
internal sealed record Transition(string To, int Layer, string? Trigger, Func<StatePlayer, bool>? Condition, float ExitTime = 0);
