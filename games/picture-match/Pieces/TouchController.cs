namespace qz025tramelio;

/// <summary>Keeps the dragged copy under the pointer, and has the drop judged when it is let go.</summary>
public sealed class TouchController : Component
{
    private readonly List<Collider> underPointer = [];

    public Node? currentTarget { get; private set; }

    /// <summary>A drag is under way.</summary>
    public bool track { get; private set; }

    public void InitiateTracking(Node target) => (track, currentTarget) = (true, target);

    public void ForceFinishTrack()
    {
        track = false;
        currentTarget.Live?.Destroy();
        currentTarget = null;
    }

    protected override void OnFrame()
    {
        if (currentTarget is not { } copy)
            return;
        copy.Position = Camera.Main.ToWorld(Input.Pointer.Position).WithZ(0);
        if (Input.Pointer.IsHeld)
            return;

        // Contacts are a step behind the copy, so a quick drop would be judged against the cell before.
        foreach (var collider in Physics.AllAt(copy.XY, underPointer))
            collider.Node.GetOrNull<GridComponent>()?.Admit(copy);
        GameController.instance?.ComparePuzzleToGrid();
        ForceFinishTrack();
    }
}
