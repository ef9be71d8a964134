/*
 * Compares the sprite on show with the last one seen, once a frame, and raises an event when they
 * differ.
 */
namespace PluvoGames.Games.Match3;

/// <summary>Reports every change of its object's picture.</summary>
public sealed class SpriteChanged : Component
{
    private SpriteView spriteRenderer = null!;
    private Sprite? m_lastSprite;

    public event Action<Sprite?>? OnSpriteChanged;

    public Sprite? lastSprite
    {
        get => m_lastSprite;
        set
        {
            if (value == m_lastSprite)
                return;
            // Listeners are told before the field is updated, so lastSprite still gives them the
            // previous picture.
            OnSpriteChanged.Notify(value);
            m_lastSprite = value;
        }
    }

    protected override void OnStart() => spriteRenderer = Get<SpriteView>();

    protected override void OnFrame() => lastSprite = spriteRenderer.Sprite;
}
