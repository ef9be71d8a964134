namespace Pluvo.Hub;

/// <summary>Keeps its object's image or text in one of the theme's colours.</summary>
public abstract class ThemePainter : Component
{
    protected abstract Colour? ThemeColour { get; }

    public void updateColors() => ColorHelper.Paint(Node, ThemeColour);

    public void UpdateColors() => updateColors();

    protected override void OnCreate() => updateColors();

    protected override void OnEnable() => GlobalEventSystem.onUpdateColors += UpdateColors;

    protected override void OnDisable() => GlobalEventSystem.onUpdateColors -= UpdateColors;
}
