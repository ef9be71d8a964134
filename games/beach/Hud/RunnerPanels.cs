namespace qz018tovikepraia;

/// <summary>The runner's panels, found by name on its canvas.</summary>
public sealed class RunnerPanels(Node canvas) : PhasePanels(canvas)
{
    private const int BadgeFades = 6;
    private const float BadgeFadeSeconds = 0.5f;

    private readonly Node pauseButton = canvas["Pause_Button"];
    private readonly Node helpButton = canvas["Help_Button"];

    public Node tutorialHolder { get; } = canvas["Tutorial"];

    /// <summary>The small level indicator.</summary>
    public Node currentLevel { get; set; } = canvas["Level"];

    /// <summary>The large badge.</summary>
    public Node levelCount { get; } = canvas["LevelCount"];

    public Node gameOverObject { get; } = canvas["GameOver"];

    public override Node blackScreen { get; } = canvas["Blackscreen"];

    protected override Node[] InPlay => [pauseButton, helpButton, trashLabel, currentLevel];

    /// <summary>Fades the large badge in and out three times.</summary>
    public IEnumerator<Wait> FlashBadge()
    {
        var badge = levelCount.Get<Image>();
        badge.Clear();
        for (int i = 0; i < BadgeFades; i++)
        {
            badge.CrossFade(1 - i % 2, BadgeFadeSeconds);
            yield return Wait.Seconds(BadgeFadeSeconds);
        }

        levelCount.Active = false;
    }
}
