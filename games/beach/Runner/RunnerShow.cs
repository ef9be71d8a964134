namespace qz018tovikepraia;

/// <summary>What makes the run lively, and has no say in the rules: sparkles, blinking, the changing horizon.</summary>
public sealed class RunnerShow : Component
{
    /// <summary>The horizon's share of the beach's speed.</summary>
    private const float Parallax = 0.08f;
    private const float HorizonFade = 2;
    private const float BlinksASecond = 5;

    public GameControllerNew runner = null!;

    /// <summary>One for each level, each in front of the one before.</summary>
    public SpriteView[] horizons = [];
    public TutorialHand hand = null!;

    /// <summary>How many are in the chain, counting those out of sight.</summary>
    public Counter team = null!;

    private float travelled;

    private PlayerController Chain => runner.playerController;

    protected override void OnCreate()
    {
        runner.Collected += Celebrate;
        runner.Hit += Bump;
        runner.Joined += () => Effects.Sparkles(Chain.Node, Palette.Pink);
        runner.course.LevelBegan += ChangeHorizon;
    }

    protected override void OnFrame()
    {
        travelled += runner.scrollingSpeed * Parallax * Time.Delta;
        foreach (var horizon in horizons)
            horizon.Scroll = new(-travelled / horizon.Size!.Value.X, 0);

        bool dimmed = Chain.isImmune && Time.Now * BlinksASecond % 1 < 0.5f;
        foreach (var member in Chain.nodesList)
            member.figure.Group.Alpha = dimmed ? 0.55f : 1;

        team.Show(Chain._quantity);
        if (hand.Node.Active && (Math.Abs(Chain.mousePoint) > 0.3f || runner.isPaused || runner.course.GetLevel() > 0))
            hand.Hide();
    }

    private static void Celebrate(Obstacle pile)
    {
        Effects.Sparkles(pile.Node);
        Effects.Float($"+{pile.quantity}", Screen.PointOf(pile.Node) + new Vector2(50, 60));
    }

    private static void Bump(Obstacle item)
    {
        if (item.quantity > 0)
            Celebrate(item);
        else
            Effects.Puff(item.Node);
    }

    private void ChangeHorizon()
    {
        int level = runner.course.GetLevel();
        var coming = horizons[level];
        coming.Enabled = true;
        if (level == 0)
            return;
        Audio.Play("sfx/level-up");
        coming.Alpha = 0;
        coming.FadeTo(1, HorizonFade).Ease(Ease.Linear).Then(() => horizons[level - 1].Enabled = false);
    }
}
