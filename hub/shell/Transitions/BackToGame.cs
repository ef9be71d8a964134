/// <summary>A button that starts the current scene afresh.</summary>
public sealed class BackToGame : Component
{
    public void OnClick() => Scenes.Load(Scenes.Current);
}
