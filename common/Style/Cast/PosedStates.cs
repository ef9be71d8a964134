namespace Pluvo.Common;

/// <summary>Lets a state machine drive one of the cast.</summary>
public static class PosedStates
{
    /// <summary>On entering the state, the figure on or under the player's object starts this pose.</summary>
    public static State Shows(this State state, Pose pose) =>
        state.OnEnter(node => node.FindBelow<Performer>(inactiveToo: true)?.Begin(pose));
}
