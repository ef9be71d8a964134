namespace Pluvo.Common;

/// <summary>
/// Marks a screen or window on which a child is left alone: a pause, a question, a wait, the parents' area. While one is
/// shown, what moves by itself (decorations, the cast's breathing and blinking, Pluvo's rain) holds still, so that no new
/// frame need be drawn until something is touched. Tweens, and a figure's gesture or change of pose, still play out.
/// </summary>
public sealed class Rest : Component
{
    private WindowPanel? panel;

    /// <summary>Whether a resting screen or window is shown now.</summary>
    public static bool Holds
    {
        get
        {
            foreach (var rest in World.Current.System<Present>().Rests)
            {
                if (rest.IsShown)
                    return true;
            }
            return false;
        }
    }

    /// <summary>A window that is kept active is shown only while its panel is on and not shrunk away.</summary>
    private bool IsShown => Node.Scale != 0 && (panel is null || panel.IsOn);

    protected override void OnEnable()
    {
        panel = Node.GetOrNull<WindowPanel>();
        World.Current.System<Present>().Rests.Add(this);
    }

    protected override void OnDisable() => World.Current.System<Present>().Rests.Remove(this);

    /// <summary>The rests of a world that are active, whether shown or not.</summary>
    private sealed class Present : IWorldSystem
    {
        public List<Rest> Rests { get; } = [];
    }
}
