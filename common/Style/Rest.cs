namespace Pluvo.Common;

/// <summary>
/// Marks a screen or window on which a child is left alone: a pause, a question, a wait, the parents' area. While one is
/// shown, what moves by itself (decorations, the cast's breathing and blinking, Pluvo's rain) holds still, so that no new
/// frame need be drawn until something is touched. Tweens, and a figure's gesture or change of pose, still play out.
/// </summary>
public sealed class Rest : Component
{
    private WindowPanel? panel;
    private Canvas? canvas;

    /// <summary>Whether a resting screen or window is shown now.</summary>
    public static bool Holds => HoldsAt(null);

    /// <summary>
    /// A window that shows how to play, over a game that waits for it, rests what lies beneath it, but its own motion goes on.
    /// </summary>
    public bool SparesItsOwn { get; set; }

    /// <summary>Whether what moves by itself in this object holds still now: a resting screen or window is shown that rests it.</summary>
    public static bool HoldsAt(Node? node)
    {
        foreach (var rest in World.Current.System<Present>().Rests)
        {
            if (rest.IsShown && !(rest.SparesItsOwn && node is not null && node.IsWithin(rest.Node)))
                return true;
        }
        return false;
    }

    /// <summary>A window that is kept active is shown only while its panel is on, and it is neither shrunk nor moved away.</summary>
    private bool IsShown => Node.Scale != 0 && (panel is null || panel.IsOn) && IsInView;

    /// <summary>An element is in view if its pivot is on the screen: windows are also parked out of sight.</summary>
    private bool IsInView
    {
        get
        {
            if (canvas is null || canvas.Mode == CanvasMode.World)
                return true;
            var camera = canvas.Viewer.Live ?? Camera.Main;
            return Screen.Area.Contains(canvas.Mode == CanvasMode.Camera ? camera.ToScreen(Node.Position) : Node.XY);
        }
    }

    protected override void OnEnable()
    {
        panel = Node.GetOrNull<WindowPanel>();
        canvas = Node.FindAbove<Canvas>();
        World.Current.System<Present>().Rests.Add(this);
    }

    protected override void OnDisable() => World.Current.System<Present>().Rests.Remove(this);

    /// <summary>The rests of a world that are active, whether shown or not.</summary>
    private sealed class Present : IWorldSystem
    {
        public List<Rest> Rests { get; } = [];
    }
}
