namespace qz009fesko;

/// <summary>Lets a key stand in for a finger on a button, for a child at a keyboard.</summary>
public sealed class KeyButton : Component
{
    public Key key;

    /// <summary>Raised in every frame, so that a key held through a hit or a pause works again afterwards.</summary>
    public event Action? Held;

    public event Action? Released;

    protected override void OnFrame()
    {
        if (Input.WentDown(key) || Input.IsHeld(key))
            Held?.Invoke();
        if (Input.WentUp(key))
            Released?.Invoke();
    }
}
