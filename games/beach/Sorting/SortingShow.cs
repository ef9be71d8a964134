/*
 * Adds feedback to the sorting round by listening to the controller's events and watching its
 * state each frame. Sorted triggers the falling piece and the bin's reaction, Finished triggers
 * the confetti, and OnLateFrame shows the balloon and, after a delay, a hand over the right bin.
 * It changes neither score nor clock.
 */
namespace qz018tovikepraia;

/// <summary>What makes the sorting lively, and has no say in the rules: bins that answer, and a helping hand.</summary>
public sealed class SortingShow : Component
{
    private const float FirstHintAfter = 0.8f;
    private const float HintAfter = 3;
    private const float DropSeconds = 0.25f;
    private const int DropOrder = 15;

    public GameControllerNew2 game = null!;

    /// <summary>By <see cref="BinType"/>.</summary>
    public TrashCan[] bins = [];

    /// <summary>The balloon around the piece on offer.</summary>
    public Node balloon = null!;
    public TutorialHand hand = null!;

    private float untilHint = FirstHintAfter;

    protected override void OnCreate()
    {
        game.Sorted += Answer;
        game.Finished += Celebrate;
    }

    protected override void OnLateFrame()
    {
        // Nearly the test TrashCan makes before it accepts a tap, so the hand does not point while
        // the bins are shut.
        bool offers = game is { canClickOnTrashCan: true, isPaused: false, queueController.queue.Count: > 0 };
        balloon.Active = offers;
        // Time counts only while a piece is on offer, so a pause does not use up the delay: 0.8
        // seconds before the first hint, 3 after each answer.
        untilHint -= offers ? Time.Delta : 0;
        if (!offers || untilHint > 0)
            hand.Hide();
        else if (!hand.Node.Active)
            hand.Show(Gesture.Tap, Screen.PointOf(bins[game.trashChoosen].Node) + new Vector2(45, 70));
    }

    private void Celebrate(bool isRecord)
    {
        // The result fills the screen, so what lies behind it need not be drawn.
        game.interlude.Active = false;
        // GameOver switches the black screen on before it raises Finished, so here it is only made
        // transparent.
        game.sortingPanels.blackScreen.Get<Image>().Alpha = 0;
        Effects.Confetti(isRecord ? 4 : 0.5f);
    }

    private void Answer(int type, bool right)
    {
        untilHint = HintAfter;
        balloon.Get<Springy>().Bump();
        var bin = bins[type];
        var mouth = bin.Node.XY + new Vector2(0, 1.2f);
        // The first in the queue is still the thrower, because Sorted is raised before LeaveQueue
        // removes them and hides their piece.
        Drop(game.queueController.queue[0].trash, mouth);
        var above = Camera.Main.ToScreen(mouth.WithZ(0));
        if (!right)
        {
            bin.picture.Node.RotateTo(0, 0.5f).From(12).Ease(Ease.OutElastic);
            Effects.Puff(above, Palette.Grey);
            return;
        }

        bin.picture.Node.ScaleFrom(1.14f, 0.4f);
        Effects.Sparkles(above);
        Effects.Float($"+{SortingRules.PointsForTheRightBin}", above + new Vector2(110, 40), size: 72);
    }

    private static void Drop(Node piece, Vector2 mouth)
    {
        // A copy falls, since the friend keeps the original. For a bin at height 0 the mouth is at
        // 1.2, and the copy drops from 2.2 to 0.5, where it is destroyed.
        var falling = piece.Copy(at: (mouth + Vector2.UnitY).WithZ(0));
        falling.Get<SpriteView>().SortingOrder = DropOrder;
        falling.RotateBy(120, DropSeconds).Ease(Ease.Linear);
        falling.MoveYTo(mouth.Y - 0.7f, DropSeconds).Ease(Ease.InCubic).Then(falling.Destroy);
    }
}
