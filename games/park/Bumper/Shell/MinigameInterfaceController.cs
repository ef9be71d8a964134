namespace qz004sukor;

/// <summary>The bumper cars' controls: the two halves of the screen, and the arrow keys in their stead.</summary>
public sealed class MinigameInterfaceController : MinigameInterfaceController<Bumper>
{
    public Node left_button = null!;
    public Node right_button = null!;

    /// <summary>Stops the cars and their drivers, apart from the ride's pause flag.</summary>
    public bool pause { get; set; }

    protected override void ShowSteering(bool shown) => left_button.Active = right_button.Active = shown;

    protected override void OnFrame()
    {
        if (Input.WentDown(Key.Left))
            OnLeftDown();
        if (Input.WentUp(Key.Left))
            OnLeftUp();
        if (Input.WentDown(Key.Right))
            OnRightDown();
        if (Input.WentUp(Key.Right))
            OnRightUp();
    }
}
