/*
 * Each frame, a rise in the manager's points since the last celebration is shown once as sparkles
 * and a floating number, so 30 to 50 shows +20.
 */
namespace qz003pbilo;

/// <summary>Cheers each right pose, and points at the button to press until the child has found one.</summary>
public sealed class PoseShow : Component
{
    public BiloRollerCoasterManager ride = null!;
    public TutorialHand hand = null!;

    private int pointsSeen;

    protected override void OnFrame()
    {
        if (ride.points > pointsSeen)
        {
            Effects.Sparkles(ride.grimaceTargetView.Node);
            Effects.Float($"+{ride.points - pointsSeen}", ride.grimaceTargetView.Node, size: 72);
            pointsSeen = ride.points;
        }

        // The hand is placed only while inactive. It needs a button matching the asked grimace, or
        // the lookup gives null and throws.
        if (ride.hitPoints > 0 || ride.currentGrimace == Grimace.NONE)
            hand.Hide();
        else if (!hand.Node.Active)
            hand.Show(Gesture.Tap, Screen.PointOf(ride.buttonsList.Find(IsAskedFor)!.Node) + new Vector2(20, 70));
    }

    private bool IsAskedFor(BiloRollerButton button) => button.m_grimace == ride.currentGrimace;
}
