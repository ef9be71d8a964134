namespace Pluvo.Engine;

/// <summary>Shows a larger rectangle through its own, moved by dragging, flinging, the wheel or a scrollbar.</summary>
public class ScrollView : Component
{
    private const float WheelPixels = 80;
    private const float GlideLeftAfterASecond = 0.05f;
    private const float SlowestGlide = 8;
    private const float Stretch = 0.3f;
    private const float SpringShare = 0.2f;

    private Pointer? dragger;
    private float grabbedAt;
    private float grabbedScroll;
    private float speed;
    private float barValue;

    /// <summary>A child that is as large as what it holds. The view places it.</summary>
    public UiRect? Content { get; set; }

    public bool Sideways { get; set; }

    /// <summary>Optional. Its value is 0 at the top or left.</summary>
    public Scrollbar? Bar { get; set; }

    /// <summary>Pixels scrolled from the top, or from the left. It springs back when it is out of range.</summary>
    public float Scroll { get; set; }

    /// <summary>The largest value at which <see cref="Scroll"/> rests.</summary>
    public float Range => Content is null ? 0 : MathF.Max(0, Along(Content.Size - Node.Rect.Size));

    protected internal override void OnAdded()
    {
        Node.GetOrAdd<Clip>();
        // Even unseen, it lets a drag begin between the items.
        Node.GetOrAdd<Image>();
    }

    protected override void OnDisable() => (dragger, speed) = (null, 0);

    protected override void OnDragBegin(Pointer pointer)
    {
        dragger = pointer;
        (grabbedAt, grabbedScroll, speed) = (Reach(pointer), Scroll, 0);
    }

    protected override void OnLateFrame()
    {
        if (Content is null)
            return;
        if (Bar is not null && Bar.Value != barValue)
            (Scroll, speed) = (Bar.Value * Range, 0);

        if (dragger is { IsHeld: true })
            FollowDrag(dragger);
        else
            Glide();
        Place(Content);
    }

    private float Along(Vector2 vector) => Sideways ? vector.X : vector.Y;

    // Scrolling on means dragging leftwards or upwards.
    private float Reach(Pointer pointer) => Along(Node.Rect.FromScreen(pointer.Position) * new Vector2(-1, 1));

    private void FollowDrag(Pointer pointer)
    {
        float before = Scroll;
        float wanted = grabbedScroll + Reach(pointer) - grabbedAt;
        Scroll = Maths.Mix(Math.Clamp(wanted, 0, Range), wanted, Stretch);
        speed = Maths.Mix(speed, (Scroll - before) / Time.UnscaledDelta, 0.4f);
    }

    private void Glide()
    {
        dragger = null;
        if (Input.Wheel != Vector2.Zero && World.Input.Router.Pick(Input.Pointer.Position)?.FindAbove<ScrollView>() == this)
            (Scroll, speed) = (Math.Clamp(Scroll + (Input.Wheel.X - Input.Wheel.Y) * WheelPixels, 0, Range), 0);
        // A touch stops a list that is still gliding.
        if (MathF.Abs(speed) < SlowestGlide || (Input.Pointer.WentDown && Input.Pointer.Over?.IsWithin(Node) == true))
            speed = 0;

        Scroll += speed * Time.UnscaledDelta;
        speed *= MathF.Pow(GlideLeftAfterASecond, Time.UnscaledDelta);
        float rest = Math.Clamp(Scroll, 0, Range);
        if (Scroll == rest)
            return;
        speed /= 2;
        Scroll = Maths.Approach(Scroll, rest, MathF.Max(0.5f, MathF.Abs(Scroll - rest) * SpringShare));
    }

    private void Place(UiRect content)
    {
        var view = Node.Rect.Area;
        var held = Area.At(content.Node.LocalXY + content.Area.Min, content.Size);
        var shift = Sideways ? new Vector2(view.X - Scroll - held.X, 0) : new Vector2(0, view.Max.Y + Scroll - held.Max.Y);
        if (shift.LengthSquared() > 1e-4f)
            content.Position += shift;

        if (Bar is null)
            return;
        Bar.HandleShare = Along(view.Size) / MathF.Max(1, Along(view.Size) + Range);
        Bar.Value = barValue = Maths.Share(0, Range, Scroll);
    }
}
