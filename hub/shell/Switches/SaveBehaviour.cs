/// <summary>Shows the "saved" notice, which hides itself.</summary>
public sealed class SaveBehaviour : Component
{
    /// <summary>An object with a <see cref="CountToShutDown"/>.</summary>
    public Node savePanel = null!;

    public void activate() => CountToShutDown.Flash(savePanel);
}
