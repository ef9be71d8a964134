/*
 * Finds the sprite view on its own object at first use, and puts each delivered picture there; a
 * null delivery clears it.
 */
namespace Pluvo.Hub;

/// <summary>Loads a picture into its object's sprite view.</summary>
public abstract class SpriteViewLoader : PictureLoader
{
    private SpriteView? m_spriteRenderer;

    public SpriteView spriteRenderer => m_spriteRenderer ??= Get<SpriteView>();

    protected override Sprite? Shown => spriteRenderer.Sprite;

    protected override void OnAssetLoaded<T>(T? asset) where T : class => spriteRenderer.Sprite = asset as Sprite;
}
