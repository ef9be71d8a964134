namespace qz012kelmo;

/// <summary>A coin, hazard, power-up or checkpoint: it scrolls with the walls, and goes once it is below the screen.</summary>
public sealed class Object : Component
{
    public StageController? sControl;
    public WallsController? wallControl;

    public void SetNewParent(StageController stage, WallsController walls)
    {
        (sControl, wallControl) = (stage, walls);
        Node.Parent = walls.Node;
        walls.AddToList(Node);
    }

    protected override void OnFrame()
    {
        if (sControl is not null && Node.Y < sControl.screenBot - sControl.screenBotGap - 0.5f * Node.LocalScale.Y)
            Node.Destroy();
    }

    protected override void OnDestroy()
    {
        if (wallControl?.ContainInList(Node) == true)
            wallControl.RemoveObjFromList(Node);
    }
}
