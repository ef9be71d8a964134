namespace Pluvo.Kit;

/// <summary>
/// A hand that repeats a gesture, in unscaled time, with its fingertip on its object. It takes no presses. It holds its
/// pose while the screen rests, and while the window it is in is closed.
/// </summary>
public sealed class TutorialHand : Component, IDormant
{
    // A round of any gesture: the hand comes down, stays down for the gesture's own time, and lifts.
    private const float Approach = 0.4f;
    private const float Retreat = 0.5f;
    private const float FadeTime = 0.2f;
    private const float RippleTime = 0.5f;

    private static readonly Vector2 Lifted = new(14, -22);

    private float clock;

    public Gesture Gesture { get; set; }

    /// <summary>From where a drag or swipe starts to where it ends, in pixels.</summary>
    public Vector2 Travel { get; set; }

    public Image Hand { get; set; } = null!;

    public Image PressingHand { get; set; } = null!;

    public Image Ripple { get; set; } = null!;

    public Image Trail { get; set; } = null!;

    /// <summary>Moves with the fingertip: the parent for a picture of what is being dragged.</summary>
    public Node Fingertip { get; set; } = null!;

    private float TimeDown => Gesture switch
    {
        Gesture.Tap => 0.2f,
        Gesture.Swipe => 0.45f,
        _ => 1.3f,
    };

    /// <summary>Shows a gesture from its start, at a point of the screen.</summary>
    public void Show(Gesture gesture, Vector2 screenPoint, Vector2 travel = default)
    {
        Gesture = gesture;
        Travel = travel;
        Node.XY = Screen.PlaceFor(Node, screenPoint);
        Node.Active = true;
        OnEnable();
    }

    public void Hide() => Node.Active = false;

    protected override void OnEnable()
    {
        clock = 0;
        Pose();
    }

    bool IDormant.IsDormant => IsStill;

    /// <summary>A closed window keeps its hand active for the next time it opens, but nobody sees it meanwhile.</summary>
    private bool IsStill => Rest.HoldsAt(Node) || Node.FindAbove<WindowPanel>() is { IsOn: false, IsMoving: false };

    protected override void OnFrame()
    {
        if (IsStill)
            return;

        clock = (clock + Time.UnscaledDelta) % (Approach + TimeDown + Retreat);
        Pose();
    }

    private void Pose()
    {
        float sincePress = clock - Approach;
        float sinceLift = sincePress - TimeDown;
        bool isDown = sincePress >= 0 && sinceLift < 0;
        bool travels = Gesture is Gesture.Drag or Gesture.Swipe;
        var way = travels ? Travel * Ease.InOutCubic.At(sincePress / TimeDown) : Vector2.Zero;
        float height = 1 - Ease.InCubic.At(clock / Approach) + Ease.OutCubic.At(sinceLift / Retreat);
        float fadeOut = Maths.Share(Retreat, Retreat - FadeTime, sinceLift);

        Fingertip.LocalXY = way;
        Hand.Node.LocalXY = Lifted * height;
        Hand.Node.Scale = 1 + 0.1f * height;
        Hand.Enabled = !isDown;
        PressingHand.Enabled = isDown;
        Hand.Alpha = travels ? Math.Min(Maths.Clamp01(clock / FadeTime), fadeOut) : 1;

        float ripple = Gesture == Gesture.Hold && isDown ? sincePress / RippleTime % 1 : sincePress / RippleTime;
        Ripple.Node.Scale = 0.3f + 0.8f * Ease.OutCubic.At(ripple);
        Ripple.Alpha = ripple < 0 ? 0 : Maths.Share(1, 0.4f, ripple);

        Trail.Node.Angle = Travel.Angle;
        Trail.Node.LocalXY = way / 2;
        Trail.Rect.Width = way.Length() + Trail.Rect.Height;
        Trail.Alpha = way == Vector2.Zero ? 0 : 0.85f * fadeOut;
    }
}
