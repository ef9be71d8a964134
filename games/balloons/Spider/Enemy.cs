/*
 * Drives the spider by a clock in OnFrame, which stands still until endTutorial sends her to
 * pointZero. Each time it passes Interval it starts again from 0 and calls move. If
 * spider_tutorial is set, the first expiry asks the canvas for that tutorial instead, and the
 * clock then waits until endSpiderTutorial moves her at once.
 */
namespace qz008pamin;

/// <summary>The spider, who walks to another waypoint every three seconds. A pause stops her clock, but not a walk.</summary>
public sealed class Enemy : Component
{
    private const float Interval = 3;
    private const float Hesitation = 0.1f;
    private const float TurnTime = 0.25f;
    /// <summary>
    /// With the hesitation a walk takes 2.1, less than the interval of 3, so she arrives before the
    /// clock sends her on.
    /// </summary>
    private const float WalkTime = 2;

    public bool spider_tutorial;
    public Node pointZero = null!;
    public Node point1 = null!, point2 = null!, point3 = null!, point4 = null!, point5 = null!, point6 = null!, point7 = null!;
    public Node point8 = null!, point9 = null!, point10 = null!, point11 = null!, point12 = null!, point13 = null!;
    public Node point14 = null!;
    public Node? current_point;

    private List<Node> list = [];
    private bool tutorial = true;
    private bool pause;
    /// <summary>
    /// Cleared once the spider tutorial has been asked for, so that it isn't asked for again on
    /// later frames.
    /// </summary>
    private bool check = true;
    private float time;

    public void endTutorial()
    {
        tutorial = false;
        moveZero();
    }

    public void endSpiderTutorial()
    {
        spider_tutorial = false;
        move();
    }

    public void gameClear() => Get<HitCircle>().Enabled = true;

    /// <summary>
    /// A toggle: a second call resumes the clock.
    /// </summary>
    public void Pause() => pause = !pause;

    public void moveZero() => WalkTo(pointZero);

    public void move()
    {
        var next = Rng.Pick(list);
        Node.RotateTo((Node.XY - next.XY).Angle + 90, TurnTime).Delay(Hesitation).Ease(Ease.Linear);
        WalkTo(next);
        // Her present waypoint is kept out of the list and the one she leaves goes back in, so she
        // never picks the same one twice running. Of the 14, 13 remain to choose from.
        list.Remove(next);
        if (current_point is not null)
            list.Add(current_point);
        current_point = next;
    }

    protected override void OnStart() => list =
        [point1, point2, point3, point4, point5, point6, point7, point8, point9, point10, point11, point12, point13, point14];

    protected override void OnFrame()
    {
        if (tutorial || pause || (spider_tutorial && !check))
            return;
        time += Time.Delta;
        if (time <= Interval)
            return;
        time = 0;
        if (spider_tutorial)
        {
            check = false;
            Node.FindTagged(Tags.Canvas)!.Get<Canvas_Controller>().initiateSpiderTutorial();
        }
        else
        {
            move();
        }
    }

    private void WalkTo(Node point) => Node.MoveTo(point.XY, WalkTime).Delay(Hesitation).Ease(Ease.Linear);
}
