namespace Pluvo.Kit;

/// <summary>
/// Figures of a title screen that take turns at a lively gesture, one now and then, and keep their quieter pose between:
/// the screen stays alive, and only one figure at a time moves quickly enough to be drawn anew in every frame. No turn is
/// taken while the screen rests or has settled.
/// </summary>
public sealed class TakingTurns : Component
{
    /// <summary>From the start of one turn to the start of the next, in seconds.</summary>
    public float interval = 4;

    /// <summary>Who plays which gesture, in turn.</summary>
    public List<(Performer Who, Pose Gesture)> turns = [];

    private int next;

    protected override void OnStart() => Every(interval, TakeTurn, firstAfter: interval / 2);

    private void TakeTurn()
    {
        if (turns.Count == 0 || Rest.HoldsAt(Node) || ScreenSettling.IsSettled)
            return;
        var (who, gesture) = turns[next++ % turns.Count];
        if (who.IsAlive && !who.IsPlaying)
            who.Play(gesture);
    }
}
