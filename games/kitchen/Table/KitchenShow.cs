namespace qz030Kizmorada;

/// <summary>What makes the kitchen lively, and has no say in the rules: the cooks, the arrows, the points, the hint.</summary>
public sealed class KitchenShow : Component
{
    private const float HurryBelow = 15;
    private const float HintAfter = 5;
    private const float HintLength = 190;
    private const int FlyingOrder = 7;

    public GameController game = null!;
    public Puppet[] cooks = [];

    /// <summary>In the order of the destinations.</summary>
    public Node[] arrows = [];

    public Node clock = null!;

    /// <summary>The part of the clock's face that the hand has passed.</summary>
    public Image timeSpent = null!;

    public TutorialHand hint = null!;

    private float hesitation;
    private bool hasWarned;

    protected override void OnCreate()
    {
        game.LevelPrepared += SetTheTable;
        game.Sorted += Praise;
        game.Refused += Wince;
    }

    protected override void OnFrame()
    {
        OfferHint();
        if (game.GetResetTimer())
            timeSpent.Fill = 0;
        if (!game.CanMove())
            return;

        timeSpent.Fill = 1 - game.GetLevelTime() / game.baseTime;
        if (hasWarned || game.GetLevelTime() >= HurryBelow)
            return;
        hasWarned = true;
        Audio.Play("sfx/hurry");
        clock.ScaleTo(1.15f, 0.25f).Ease(Ease.InOutSine).BackAndForth(12);
    }

    /// <summary>Shows the front item's way to a child who has sent nothing to its place for a while.</summary>
    private void OfferHint()
    {
        hesitation = game.CanMove() ? hesitation + Time.Delta : 0;
        if (hesitation < HintAfter)
            hint.Hide();
        else if (!hint.Node.Active && game.moveAllowed && game.levelItens is [var front, ..])
            hint.Show(Gesture.Swipe, Screen.PointOf(front.Node), front.destination.Way * HintLength);
    }

    private void SetTheTable(Level level)
    {
        hasWarned = false;
        var inUse = level.ListDestinations();
        for (int i = 0; i < arrows.Length; i++)
            arrows[i].ScaleTo(inUse.Contains((Destination)i) ? 1 : 0, 0.4f).Ease(Ease.OutBack);
    }

    private void Praise(Item item, int points)
    {
        hesitation = 0;
        item.Get<SpriteView>().SortingOrder = FlyingOrder;
        item.Node.ScaleTo(0.35f, item.movimentTime).Ease(Ease.InCubic);

        var marker = game.MoveByPoints(item.destination)!;
        marker.Children[0].ScaleFrom(1.08f, 0.4f);
        Effects.Sparkles(marker);
        Effects.Float($"+{points}", marker);
        cooks[game.levelItens.Count % cooks.Length].Play(Pose.Cheer);
    }

    private void Wince(Item item)
    {
        item.Node.ShakeTurn(14, item.shakeTime);
        cooks[0].Play(Pose.Hurt);
    }
}
