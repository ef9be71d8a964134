/*
 * Plays a wordless demonstration as an endless coroutine over a picture of the table. Build
 * creates the parts as children of that picture, and Demonstrate then moves them in its local
 * coordinates. Each turn takes one lane: the ball flies in, the hand and target mark the landing,
 * the bat slides there and the ball flies back.
 */
namespace qz010lotur;

/// <summary>How to play, without reading: a lane lights up, a hand touches its target, and the bat goes there.</summary>
public sealed class Lesson : Component
{
    public const string Sentence = "Toque no alvo para rebater!";

    private const float LaneWidth = 160;
    private const float NearY = -105;
    private const float FarScale = 0.5f;

    private static readonly Vector2 FarPlace = new(30, 112);
    /// <summary>
    /// The order jumps across the table, so the bat moves at least one lane on every turn, also
    /// from the last entry back to the first.
    /// </summary>
    private static readonly int[] Lanes = [0, 2, 1, 3];

    private Image light = null!;
    private Node target = null!;
    private Node ball = null!;
    private Node bat = null!;
    private TutorialHand hand = null!;

    /// <summary>Builds it on a canvas, 720 by 350.</summary>
    public static void Build(Node parent, Spot at)
    {
        var node = parent.Picture("lesson/table", at).Node;
        var lesson = node.Add<Lesson>();
        lesson.light = node.Picture("lesson/lane-0", (0, 0));
        lesson.target = node.Picture("hud/target", (0, 0), size: 88).Node;
        lesson.bat = node.Picture("lesson/bat", (LaneWidth / 2, NearY), size: 130).Node;
        lesson.ball = node.Picture("ball", FarPlace, size: 50).Node;
        lesson.hand = node.Hand(Gesture.Tap, (0, NearY));
        lesson.hand.Node.Scale = 0.65f;
    }

    /// <summary>
    /// Enabling starts a new run, with the turn count at 0.
    /// </summary>
    protected override void OnEnable() => Run(Demonstrate());

    private IEnumerator<Wait> Demonstrate()
    {
        for (int turn = 0; ; turn++)
        {
            int lane = Lanes[turn % Lanes.Length];
            // Lanes are centred on x 0: lane 0 lands at -1.5 * 160 = -240 and lane 3 at 240, both
            // at y -80.
            var landing = new Vector2((lane - 1.5f) * LaneWidth, NearY + 25);
            (light.Sprite, light.Enabled) = (Assets.Sprite($"lesson/lane-{lane}"), true);
            ball.MoveTo(landing, 1.3f, local: true).Ease(Ease.InSine);
            ball.ScaleTo(1, 1.3f).From(FarScale).Ease(Ease.InSine);
            hand.Node.LocalXY = target.LocalXY = landing;
            hand.Node.Active = target.Active = true;
            yield return Wait.Seconds(0.7f);
            target.Active = false;
            bat.MoveXTo(landing.X, 0.4f, local: true);
            // With the 0.7 seconds before it this makes 1.3, the ball's flight time, so the stroke
            // falls on the landing. The bat needs 0.4 and is in place 0.2 early.
            yield return Wait.Seconds(0.6f);
            hand.Hide();
            light.Enabled = false;
            bat.PunchTurn(30, 0.5f);
            ball.ScaleTo(FarScale, 0.6f).Ease(Ease.OutSine);
            // Waiting for the return flight lets the next turn start with the ball back at
            // FarPlace.
            yield return Wait.For(ball.MoveTo(FarPlace, 0.6f, local: true).Ease(Ease.OutSine));
        }
    }
}
