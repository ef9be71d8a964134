/// <summary>The speed that a scene's scrolling objects share. A second one destroys its own object.</summary>
public sealed class ScrollControl : Component
{
    /// <summary>Units a second, upwards.</summary>
    public float scrollSpeed = -50.5f;

    public static ScrollControl? instance { get => field.Live; private set; }

    protected override void OnCreate()
    {
        instance ??= this;
        if (instance != this)
            Node.Destroy();
    }
}
