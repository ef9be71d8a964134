/// <summary>Makes the theme's background if there is none; every themed screen has one of these.</summary>
public sealed class CanvasBGInitializer : Component
{
    public Node? template = Assets.Template(BackgroundThemeCanvas.TemplateName);

    protected override void OnStart()
    {
        if (BackgroundThemeCanvas.instance is null)
            template?.Copy();
    }
}
