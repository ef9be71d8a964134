namespace qz011brane;

/// <summary>What makes a run lively, and has no say in the rules: the guiding hand, the splashes, the celebrations.</summary>
public sealed class RunShow : Component
{
    private static readonly Colour Spray = Colour.Hex(0xd9f7ff);
    private static readonly Vector2 HandOffset = new(36, -6);

    public GameController controller = null!;
    public TutorialHand hand = null!;

    /// <summary>What surrounds the question until play starts.</summary>
    public Node intro = null!;

    /// <summary>The counters' pictures, which become the right answer and a trophy once those are earned.</summary>
    public Image sheetsBadge = null!;
    public Image pointsBadge = null!;
    public Node rays = null!;

    private Leaf? hinted;
    private bool hasCheered;

    /// <summary>The hand shows a right leaf at first, and again after two wrong ones, for those who cannot read.</summary>
    private int missesInARow = 2;

    protected override void OnCreate()
    {
        controller.Starting += ClearIntro;
        controller.Ended += Celebrate;
        controller.touchControl!.Chose += Ripple;
    }

    protected override void OnStart()
    {
        if (controller.touchControl!.player is not { } figure)
            return;
        figure.Landed += React;
        HintAt(column: 1);
    }

    protected override void OnLateFrame()
    {
        bool points = controller.getGameRunning() && hinted.Live is not null;
        if (hand.Node.Active != points)
            hand.Node.Active = points;
        if (points)
            hand.Node.XY = Screen.PointOf(hinted!.Node) + HandOffset;
    }

    private void HintAt(int column) =>
        hinted = Node.FindAll<Leaf>().Find(leaf => leaf.getColumnId() == column && leaf.getCorrect());

    private void ClearIntro()
    {
        Audio.Play("sfx/whoosh");
        intro.Active = false;
    }

    private void Ripple(Leaf leaf)
    {
        hinted = null;
        Audio.Play("sfx/bubble", volume: 0.6f);
        leaf.Node["ring"].Active = true;
        leaf.Node["ring"].ScaleFrom(0.6f, 0.3f);
    }

    private void React(Leaf leaf)
    {
        leaf.Node["ring"].Active = false;
        leaf.Node.PunchTurn(5, 0.5f);
        missesInARow = leaf.getCorrect() ? 0 : missesInARow + 1;
        if (leaf.getCorrect())
        {
            Reward(leaf);
            return;
        }

        Effects.Puff(Screen.PointOf(leaf.Node) - new Vector2(70, 60), Spray);
        leaf.mySheet.Live?.FadeTo(0.25f, 0.4f);
        if (missesInARow >= 2)
            HintAt(controller.touchControl!.player!.getCurrentColumn() + 1);
    }

    private void Reward(Leaf leaf)
    {
        Effects.Sparkles(leaf.Node);
        Effects.Float($"+{controller.pointPerSheet}", Screen.PointOf(leaf.Node) - new Vector2(115, 0));
        sheetsBadge.Sprite = controller.sheetsRef.GetSheetSprite(controller.stagesSheetsRight[0]);
        if (hasCheered || !controller.HasPassed)
            return;
        hasCheered = true;
        pointsBadge.Sprite = Icon.Trophy.Badge;
        Effects.Sparkles(pointsBadge.Node);
        Audio.Play("sfx/level-up");
    }

    private void Celebrate()
    {
        Audio.Play("sfx/splash");
        rays.Active = controller.HasPassed;
        if (controller.HasPassed)
            Effects.Confetti(2);
    }
}
