namespace Pluvo.Engine;

/// <summary>An element that can be pressed, and shows its state through a picture or a tint.</summary>
public abstract class Control : Component
{
    private const float TintTime = 0.08f;

    [Copied] private Colour shownTint = Colour.White;
    private bool isHovered;

    public event Action? Pressed;

    /// <summary>A press that it took has ended, on it or not.</summary>
    public event Action? Released;

    /// <summary>The control that took the latest press.</summary>
    public static Control? LastPressed { get => field.Live; private set; }

    /// <summary>When false it still stops presses, but does nothing with them.</summary>
    public bool Interactable
    {
        get;
        set
        {
            field = value;
            ShowState();
        }
    } = true;

    /// <summary>What shows its state; none means the image on its own object.</summary>
    public Image? Face { get; set; }

    public Sprite? HoverSprite { get; set; }

    public Sprite? PressedSprite { get; set; }

    public Sprite? DisabledSprite { get; set; }

    public Colour PressedTint { get; set; } = new(0.88f, 0.88f, 0.88f);

    public Colour DisabledTint { get; set; } = Colour.White;

    public bool IsPressed { get; private set; }

    protected override void OnEnable() => ShowState();

    protected override void OnDisable()
    {
        IsPressed = isHovered = false;
        ShowState();
    }

    protected override void OnPointerDown(Pointer pointer)
    {
        if (!Interactable)
            return;
        (IsPressed, LastPressed) = (true, this);
        ShowState();
        Pressed.Notify();
    }

    protected override void OnPointerUp(Pointer pointer)
    {
        if (!IsPressed)
            return;
        IsPressed = false;
        ShowState();
        Released.Notify();
    }

    protected override void OnPointerEnter(Pointer pointer)
    {
        isHovered = true;
        ShowState();
    }

    protected override void OnPointerExit(Pointer pointer)
    {
        isHovered = false;
        ShowState();
    }

    private void ShowState()
    {
        if ((Face ?? Node?.GetOrNull<Image>()) is not { } face)
            return;
        if ((HoverSprite ?? PressedSprite ?? DisabledSprite) is not null)
            face.OverrideSprite = !Interactable ? DisabledSprite : IsPressed ? PressedSprite : isHovered ? HoverSprite : null;
        var tint = !Interactable ? DisabledTint : IsPressed ? PressedTint : Colour.White;
        if (tint != shownTint)
            face.CrossFade(shownTint = tint, IsStarted ? TintTime : 0);
    }
}
