/// <summary>Opens a window a moment after its scene starts.</summary>
public sealed class SceneAnimationStart : Component
{
    public WindowPanel panelWindow = null!;
    public float secondsToWaitUntilWindowOpen = 0.5f;

    protected override void OnStart() => After(secondsToWaitUntilWindowOpen, () => panelWindow.TurnOn());
}
