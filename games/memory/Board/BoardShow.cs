/*
 * Listens to the board's events and animates around them without changing its state. Each dealt
 * card pops in, each matched card sends a copy to the basket, and each judgement plays sound and
 * cheers if the pair was equal. OnFrame adds a single warning when time runs short.
 */
namespace qz001memor;

/// <summary>
/// What makes the board lively, and has no say in the rules: the deal, pairs flying to the basket, the onlookers.
/// </summary>
public sealed class BoardShow : Component
{
    private const float DealStagger = 0.012f;
    private const float FlightTime = 0.55f;
    private const int FlyingOrder = 10;

    public Game_Controller board = null!;
    public Node basket = null!;
    public Label tally = null!;
    public Node clock = null!;
    public Puppet[] onlookers = [];

    private int dealt;
    private int pairs;
    private bool hasWarned;

    protected override void OnCreate()
    {
        // Subscribed on creation because the board deals in its OnStart, and cards dealt earlier
        // would miss their entrance.
        board.Dealt += PopIn;
        board.Matched += FlyToBasket;
        board.Judged += React;
    }

    protected override void OnStart() => Audio.Play("sfx/shuffle");

    protected override void OnFrame()
    {
        if (hasWarned || board.time_game >= Game_Controller.HardBelow)
            return;
        hasWarned = true;
        Audio.Play("sfx/hurry");
        clock.ScaleTo(1.15f, 0.25f).Ease(Ease.InOutSine).BackAndForth(8);
    }

    private void PopIn(Card card)
    {
        // Each card starts 0.012 s after the one before: the first at 0, the fortieth at 39 ×
        // 0.012 = 0.468 s.
        float delay = DealStagger * dealt++;
        foreach (var part in (ReadOnlySpan<Node>)[card.Node["shadow"], card.get_front(), card.Back])
            part.ScaleTo(1, 0.3f).From(0).Delay(delay).Ease(Ease.OutBack);
    }

    private void FlyToBasket(Card card)
    {
        Effects.Sparkles(card.Node);
        // A copy flies, because the board destroys the card and its picture right after this
        // event.
        var flyer = card.get_front().Copy();
        flyer.Get<SpriteView>().SortingOrder = FlyingOrder;
        flyer.ScaleTo(0.35f, FlightTime).Ease(Ease.InBack);
        flyer.MoveTo(basket.XY + Vector2.UnitY, FlightTime).Ease(Ease.InOutSine).Then(() =>
        {
            flyer.Destroy();
            basket.ScaleFrom(1.15f, 0.3f);
            // Read on landing, when React has already counted the pair; both cards of a pair
            // therefore write the same number.
            tally.Text = $"{pairs}";
        });
    }

    /// <summary>
    /// Pitch uses the count before it rises: 1 for the first pair, 1.02 for the second, 1.38 for
    /// the twentieth.
    /// </summary>
    private void React(bool equal)
    {
        if (!equal)
            return;
        // The chime climbs a little with every pair.
        Audio.Play("sfx/right", pitch: 1 + 0.02f * pairs++);
        foreach (var onlooker in onlookers)
            onlooker.Play(Pose.Cheer);
    }
}
