/*
 * Defines the poses and state machines that animate the friends. Haul, Bring and Offer change only
 * the arms, and for Haul the face, of the stock run and idle poses, while Tumble is built from its
 * own curves. A state shows one pose until a flag or a named signal moves the machine on.
 */
namespace qz018tovikepraia;

/// <summary>How the friends move: along the beach, and to the bins.</summary>
internal static class Moves
{
    private static readonly Pose Tumble = new(0.7f, beat => new()
    {
        Rise = beat.Through(0, 70, 0, 14, 0),
        Shift = beat.Through(0, -50, -70),
        Spin = beat.Through(0, -50, -20, -8),
        Seated = beat.Through(0, 1, 1),
        NearLeg = 70,
        FarLeg = 85,
        NearArm = -125,
        FarArm = 120,
        Face = Face.Surprised,
    }, loops: false);

    private static readonly Pose Haul = Pose.Run.With(s => s with { NearArm = -150, FarArm = 145, Face = Face.Happy });
    private static readonly Pose Bring = Pose.Run.With(s => s with { NearArm = 70, FarArm = 80 });
    private static readonly Pose Offer = Pose.Idle.With(s => s with { NearArm = 25, FarArm = -5 });

    /// <summary>
    /// A raised "leaving" flag takes Walk to Leave, and entering Leave puts the load on the puppet,
    /// so the node must have a Puppet below it. In Fall the figure stays opaque up to the key at
    /// 0.7, then fades to nothing.
    /// </summary>
    public static StateMachine Walking()
    {
        var states = new StateMachine("walking");
        states.State("Walk").Loop().Shows(Pose.Run).When(player => player.Flag("leaving"), "Leave");
        states.State("Leave").Loop().Shows(Haul).OnEnter(node => node.FindBelow<Puppet>()!.Wear(Art.Of("load")));
        states.State("Fall", 1.1f).EnterOn("falling").Shows(Tumble).Part("figure").Alpha((0, 1), (0.7f, 1), (1, 0));
        return states;
    }

    /// <summary>
    /// "Stop" means two things by state: the first turns Bring into Offer, the second turns Offer
    /// into Throw.
    /// </summary>
    public static StateMachine Carrying()
    {
        var states = new StateMachine("carrying");
        states.State("Bring").Loop().Shows(Bring).On("Stop", "Offer");
        states.State("Offer").Loop().Shows(Offer).On("Stop", "Throw");
        states.State("Throw").Shows(Pose.Cheer);
        states.State("Leave").Loop().EnterOn("Leave").Shows(Pose.Run);
        return states;
    }
}
