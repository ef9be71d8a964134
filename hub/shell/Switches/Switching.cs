namespace Pluvo.Hub;

/// <summary>Shows and hides linked objects, passing over links that are not set.</summary>
public static class Switching
{
    public static void Show(params ReadOnlySpan<Node?> nodes) => Set(true, nodes);

    public static void Hide(params ReadOnlySpan<Node?> nodes) => Set(false, nodes);

    private static void Set(bool active, ReadOnlySpan<Node?> nodes)
    {
        foreach (var node in nodes)
            node.Live?.Active = active;
    }
}
