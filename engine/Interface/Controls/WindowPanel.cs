namespace Pluvo.Engine;

/// <summary>
/// A window, dimmer or highlight that turns on and off with a transition, which can reverse midway and runs while time is
/// stopped. When off it is unseen and takes no presses, but its objects stay active and their components go on listening.
/// </summary>
public class WindowPanel : Component, IDormant
{
    /// <summary>How far a growing window swells past its size before it settles.</summary>
    private const float Overshoot = 1.7f;

    private DrawGroup? group;
    private Vector3 fullScale;
    private Vector2 shift;

    /// <summary>It was turned on or off; the transition is only beginning.</summary>
    public event Action<bool>? Changed;

    /// <summary>What is shown and hidden; none means its own object. A tab, to stay pressable, names its highlight.</summary>
    public Node? Target { get; set; }

    public float Seconds { get; set; } = 0.25f;

    /// <summary>The share of its size from which it grows; 1 only fades, as a dimmer should.</summary>
    public float OffScale { get; set; } = 0.7f;

    /// <summary>The offset from which it slides in, in its parent's units.</summary>
    public Vector2 OffShift { get; set; }

    /// <summary>Set before the panel is created, it is how the panel starts, with no transition.</summary>
    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            group?.TakesPresses = value;
            Changed.Notify(value);
        }
    }

    /// <summary>How far the transition is: 0 is fully off and 1 fully on.</summary>
    public float Openness { get; private set; }

    public bool IsMoving => Openness != Goal;

    bool IDormant.IsDormant => !IsMoving;

    private float Goal => IsOn ? 1 : 0;

    public void TurnOn() => IsOn = true;

    public void TurnOff() => IsOn = false;

    /// <summary>Ends the transition at once.</summary>
    public void Settle() => Show(Goal);

    protected override void OnCreate()
    {
        group = (Target ?? Node).GetOrAdd<DrawGroup>();
        group.TakesPresses = IsOn;
        fullScale = group.Node.LocalScale;
        Settle();
    }

    protected override void OnLateFrame()
    {
        if (IsMoving)
            Show(Seconds > 0 ? Maths.Approach(Openness, Goal, Time.UnscaledDelta / Seconds) : Goal);
    }

    protected override void OnDisable() => Settle();

    private void Show(float openness)
    {
        Openness = openness;
        if (group is null)
            return;
        group.Alpha = Maths.Clamp01(openness * 2);

        // Unseen, it rests in its full pose, so that layouts and copies find it as it was built.
        float left = openness == 0 ? 0 : 1 - openness;
        float away = left * left * ((Overshoot + 1) * left - Overshoot);
        if (OffScale != 1)
            group.Node.LocalScale = fullScale * new Vector3(new Vector2(1 + (OffScale - 1) * away), 1);
        group.Node.LocalXY += OffShift * away - shift;
        shift = OffShift * away;
    }
}
