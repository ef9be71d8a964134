namespace qz018tovikepraia;

/// <summary>Gives a stretch of sand the level's ground as it comes round again, with a jetty where two grounds meet.</summary>
public sealed class ChangingGround : Component
{
    /// <summary>Further right than this, a stretch has only just been put behind the other.</summary>
    private const float Entering = 12.4f;

    public Course course = null!;
    public ChangingGround other = null!;

    /// <summary>One for each level.</summary>
    public Sprite[] grounds = [];
    public SpriteView jetty = null!;

    private int level;

    protected override void OnLateFrame()
    {
        if (Node.X < Entering)
            return;
        level = course.GetLevel();
        (Get<SpriteView>().Sprite, jetty.Enabled) = (grounds[level], level != other.level);
    }
}
