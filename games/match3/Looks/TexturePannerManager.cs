namespace PluvoGames.Games.Match3;

/// <summary>A tiled picture that scrolls for ever, but not while the screen rests, and shows whatever another sprite shows.</summary>
public sealed class TexturePannerManager : Component, IIdleMotion
{
    public SpriteChanged spriteChanged = null!;

    /// <summary>Scroll a second.</summary>
    public Vector2 speed;

    private SpriteView m_rend => field ??= Get<SpriteView>();

    public void SetTexture(Sprite? sprite) => m_rend.Sprite = sprite;

    public void SetColor(Colour colour) => m_rend.Colour = colour;

    protected override void OnEnable() => spriteChanged.OnSpriteChanged += SetTexture;

    protected override void OnDisable() => spriteChanged.OnSpriteChanged -= SetTexture;

    protected override void OnFrame()
    {
        if (!Rest.HoldsAt(Node))
            m_rend.Scroll += speed * Time.Delta;
    }
}
