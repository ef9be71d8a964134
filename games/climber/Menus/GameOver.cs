/*
 * Fills the results once, in OnStart, from the tagged Data node, so the public fields must be set
 * before then.
 */
namespace qz012kelmo;

/// <summary>The results of the last climb.</summary>
public sealed class GameOver : Component
{
    public Label scoreValue = null!;
    public Label highScoreValue = null!;
    public Rank rankValue = null!;
    public Node poseSpd = null!;
    public Node poseDef = null!;
    public Node poseMgc = null!;
    public Node iconSpd = null!;
    public Node iconDef = null!;
    public Node iconMgc = null!;

    private Data data = null!;

    protected override void OnStart()
    {
        Node.Rect.Size = 2 * Screen.Size;
        data = Node.FindTagged(Tags.Data)!.Get<Data>();
        rankValue.ShowRank(data.lastRank);
        scoreValue.Text = $"{data.lastScore}";
        highScoreValue.Text = $"{data.GetValue("score", 0)}";
        HeroClass.ShowOnly(data.heroClass, poseSpd, poseDef, poseMgc);
        HeroClass.ShowOnly(data.heroClass, iconSpd, iconDef, iconMgc);
        // An equal score counts, so 120 against a stored 120 brings confetti; the first test keeps
        // 0 against 0 from doing so.
        if (data.lastScore > 0 && data.lastScore >= data.GetValue("score", 0))
            Effects.Confetti();
    }
}
