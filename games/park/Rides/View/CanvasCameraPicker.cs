namespace Pluvo.Games.Park;

/// <summary>Ties the canvas of its object to the camera with a tag, or else to the main one.</summary>
public sealed class CanvasCameraPicker : Component
{
    public string tryTag = "";

    protected override void OnStart() =>
        Get<Canvas>().Viewer = (tryTag == "" ? null : Node.FindTagged(tryTag)?.GetOrNull<Camera>()) ?? Camera.Main;
}
