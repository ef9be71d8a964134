namespace Pluvo.Engine;

/// <summary>Refines where an element on the same object takes presses.</summary>
public interface IHitShape
{
    bool Contains(Vector2 localPoint);
}

/// <summary>Something drawn in a rectangle of a canvas.</summary>
public abstract class Graphic : Drawable
{
    private Colour fadeFrom;
    private Colour fadeTo;
    private float fadeStart;
    private float fadeTime;

    public UiRect Rect => Node.Rect;

    /// <summary>
    /// Whether a press on it stops there, however transparent it is. Left unset, it does if its object or an ancestor listens to
    /// the pointer; so decoration lets presses through, and a dimmer must say true.
    /// </summary>
    public bool? TakesPresses { get; set; }

    /// <summary>A second colour, multiplied with its own: that of a control's state, or of a cross-fade.</summary>
    public Colour Tint
    {
        get => fadeTime > 0 ? Colour.Mix(fadeFrom, fadeTo, (Time.UnscaledNow - fadeStart) / fadeTime) : RestingTint;
        set => (RestingTint, fadeTime) = (value, 0);
    }

    [Copied]
    private Colour RestingTint { get; set; } = Colour.White;

    /// <summary>Takes the tint steadily to another, in unscaled time.</summary>
    public void CrossFade(Colour to, float seconds)
    {
        fadeFrom = Tint;
        fadeTo = to;
        RestingTint = to;
        fadeStart = Time.UnscaledNow;
        fadeTime = seconds;
    }

    public void CrossFade(float alpha, float seconds) => CrossFade(Tint.WithAlpha(alpha), seconds);

    internal bool IsTarget =>
        TakesPresses ?? PointerRouter.Listener(Node, Callbacks.AnyPress | Callbacks.AnyDrag | Callbacks.AnyHover) is not null;

    internal bool Covers(Vector2 localPoint) =>
        Rect.Area.Contains(localPoint) && (Node.GetOrNull<IHitShape>()?.Contains(localPoint) ?? true);

    protected internal override void OnAdded() => Node.GetOrAdd<UiRect>();
}
