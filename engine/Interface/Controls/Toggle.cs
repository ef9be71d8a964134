namespace Pluvo.Engine;

/// <summary>A control that a click turns on or off.</summary>
public class Toggle : Control
{
    /// <summary>The state changed, by a click or by code.</summary>
    public event Action<bool>? Changed;

    /// <summary>Active only while the toggle is on.</summary>
    public Node? Mark { get; set; }

    /// <summary>Among the toggles of one group, at most one is on.</summary>
    public ToggleSet? Group { get; set; }

    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Show();
            Changed.Notify(value);
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Show();
    }

    protected override void OnPointerClick(Pointer pointer)
    {
        if (Interactable && (!IsOn || Group is not { MayBeEmpty: false }))
            IsOn = !IsOn;
    }

    private void Show()
    {
        Mark?.Active = IsOn;
        if (IsOn)
            Group?.Choose(this);
    }
}
