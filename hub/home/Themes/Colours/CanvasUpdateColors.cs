/// <summary>Asks everything on and below its object to repaint.</summary>
public sealed class CanvasUpdateColors : Component
{
    private bool passing;

    public void updateColors()
    {
        // The message comes back to this component too.
        if (passing)
            return;
        passing = true;
        Node.Broadcast(nameof(updateColors));
        passing = false;
    }
}
