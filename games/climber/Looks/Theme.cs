/*
 * Sets a sprite or plays an animation state according to the heroine's class. SetTheme takes the
 * class from the live data, then from the leaderboard, and passes it to UpdSprite or UpdAnimation.
 * Either may come too early, so change and animationChanged record what is still owed and OnFrame
 * tries again. A still picture needs a first call from outside, while an animated one starts from
 * OnFrame alone.
 */
namespace qz012kelmo;

/// <summary>Gives a picture or an animation the look of the chosen class, as soon as that is known.</summary>
public sealed class Theme : Component
{
    public Data? data;
    public Leaderboard? leaderboard;
    public Sprite? refSpriteSpd;
    public Sprite? refSpriteDef;
    public Sprite? refSpriteMgc;
    public Sprite? refSpriteTrio;

    /// <summary>The picture is an image of the interface.</summary>
    public bool hud;
    public bool isAnimated;

    private bool change;
    private bool animationChanged;

    public void SetTheme()
    {
        var heroClass = data.Live?.heroClass ?? leaderboard?.GetLeaderboardCur() ?? "";
        if (isAnimated)
            UpdAnimation(heroClass);
        else
            UpdSprite(heroClass);
    }

    public void UpdSprite(string heroClass)
    {
        Log.Info($"Class: Theme, Method: UpdSprite, param passed = {heroClass}");
        // Raised before the checks, so that an early return leaves the request open for OnFrame.
        change = true;
        if (refSpriteSpd is null || refSpriteDef is null || refSpriteMgc is null)
            return;

        Log.Info("Into if case");
        var look = heroClass == HeroClass.Trio
            ? refSpriteTrio
            : HeroClass.Pick(heroClass, refSpriteSpd, refSpriteDef, refSpriteMgc);
        if (look is null)
            return;

        if (hud)
            Get<Image>().Sprite = look;
        else
            Get<SpriteView>().Sprite = look;
        change = false;
    }

    public void UpdAnimation(string heroClass)
    {
        var state = HeroClass.Pick(heroClass, "AnimSpd", "AnimDef", "AnimMgc");
        if (state is null || Node.GetOrNull<StatePlayer>() is not { Machine: not null } player)
            return;

        player.Play(state);
        animationChanged = true;
    }

    protected override void OnFrame()
    {
        if (!change && (!isAnimated || animationChanged))
            return;

        // A frame that finds no live data just looks for it; the look follows in a later frame.
        if (data.Live is not { } known)
            data = Node.Find<Data>();
        else if (change)
            UpdSprite(known.heroClass);
        else
            UpdAnimation(known.heroClass);
    }
}
