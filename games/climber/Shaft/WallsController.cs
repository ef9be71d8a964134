/*
 * Moves the shaft instead of the heroine. In a physics step Move lowers this node, with everything
 * parented to it, and reports the distance to the stage as progress. Once the node is below the
 * screen, UpdateWallsPosition takes it back to the top, has a section built and goes through
 * childrenObjs, parenting again what is still needed and destroying the rest. Whatever is to
 * survive a lift must therefore be on that list, and has to leave it when destroyed.
 */
namespace qz012kelmo;

/// <summary>
/// Carries the shaft's sections down as the heroine climbs, and adds a new one on top each time it has dropped a screen.
/// </summary>
public sealed partial class WallsController : Component
{
    public StageController sControl = null!;
    public List<Background> paralaxBg = [];
    public Node bgCloudTop = null!;
    public CameraController cam = null!;
    public float movingDelay;
    public float speedDefault;
    public float speedMod = 1;
    public float paralaxMod;

    /// <summary>Off, the next lift places no pattern.</summary>
    public bool spawnObj = true;

    public List<Node> childrenObjs = [];
    public float localMovement;
    public float movingTimer;

    /// <summary>A heroine has stood on the current checkpoint, which counts only once.</summary>
    public bool checkpointReached;

    public Player? player { get => field.Live; set; }

    public Node? checkpoint { get => field.Live; private set; }

    public void AddToList(Node carried) => childrenObjs.Add(carried);

    public bool ContainInList(Node carried) => childrenObjs.Contains(carried);

    public void RemoveObjFromList(Node carried)
    {
        childrenObjs.Remove(carried);
        // With the checkpoint forgotten, SpawnWalls can build another and sections may have two
        // lanes again.
        if (carried == checkpoint)
            checkpoint = null;
    }

    public void WillMove() => movingTimer = Time.Now + movingDelay;

    public void SetSpeedMod(float factor) => speedMod = factor;

    public void SetSpawnObj(bool spawns) => spawnObj = spawns;

    public bool GetSpawnObj() => spawnObj;

    public Node? GetCheckPoint() => checkpoint;

    public float GetPillarWidth() => pillarWidth;

    public void SetTransitionRoof(bool wanted) => transitionRoof = wanted;

    protected override void OnStart() => Node.Position = new(0, sControl.screenTop, -5);

    protected override void OnPhysicsStep()
    {
        if (player is { } heroine)
            Move(heroine);
    }

    private void Move(Player heroine)
    {
        // The shaft rests until she is above her starting height, or above 0 on a checkpoint. A
        // transition jump moves it in any case.
        if (heroine.Node.Y <= (heroine.GetOnCheckPoint() ? 0 : heroine.GetStartY()) && !heroine.GetJumpingTransition())
            return;

        // A step that lifts doesn't scroll as well.
        if (Node.Y < sControl.GetScreenBot())
        {
            UpdateWallsPosition(heroine);
            if (!heroine.onCheckPoint)
                cam.ChangeZoom(sControl.GetLanesCount());
            return;
        }

        float speed = speedDefault * speedMod;
        float distance = speed * Time.Delta;
        Node.Y -= distance;
        localMovement += distance;
        sControl.AddToProg(distance);
        // Once the top of the clouds is down to the middle, the background layers stop while the
        // walls go on.
        if (bgCloudTop.Y <= 0)
            return;

        foreach (var layer in paralaxBg)
            layer.UpdParallax(speed * paralaxMod);
    }

    /// <summary>The lift: the controller goes back to the top while all that it carries stays where it is.</summary>
    private void UpdateWallsPosition(Player heroine)
    {
        // Takes back the overshoot while the sections are still attached. If screenBot is -10 and
        // the node fell to -10.07, all rise by 0.07, and the new section meets the last one
        // without a gap.
        Node.XY = new(0, sControl.screenBot);
        localMovement = 0;
        // Detaching shortens the list, so this takes the last child until none is left; otherwise
        // the sections would jump up with the node.
        while (Node.Children.Count > 0)
            Node.Children[^1].Parent = null;
        Node.Y = sControl.screenTop;

        SpawnWalls(starting: false, sControl.lanesCount, aboveDefaultY: true, cp: heroine.GetPreparingTransition());
        foreach (var carried in childrenObjs)
        {
            // The margin grows with the object's scale: with screenBot at -10 and a gap of 2, a
            // coin of scale 1 stays above -14, a wall of scale 5 above -22.
            if (carried.Y > sControl.screenBot - sControl.GetScreenBotGap() - 2 * carried.WorldScale.Y)
                carried.Parent = Node;
            else
                carried.Destroy();
        }

        // The flag skips one pattern and resets itself. No pattern is placed either while a
        // transition is being prepared.
        if (!spawnObj)
            spawnObj = true;
        else if (!heroine.preparingTransition)
            sControl.DefineObjPattern();
    }
}
