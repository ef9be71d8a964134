/*
 * Drives one car by physics steps, once CarSetup has given it a road and its nodes. Each step Push
 * turns the throttle into engine force, ApplySteer turns the car towards the current node, and
 * CheckWayPointDistance moves on to the next node when that one is near. Triggers report the
 * verge, which changes drag and the force cap, and the finish line, where laps and the end of the
 * race are passed to the road. After Finished the car heads for endNode by itself and lets go of
 * the throttle near it.
 */
namespace qz032tarquela;

/// <summary>Steers itself from node to node. The child works one car's throttle; a computer car's is always down.</summary>
public sealed class Car : Component
{
    public const string Tag = "Car";
    public const string OffRoadTag = "OffRoad";
    public const string FinishTag = "Finish";

    private const float ParkingDistance = 5;

    public int ID;
    public bool AI;
    public bool accelerating;
    public SpriteView picture = null!;
    public float minWaypointDistance;
    public float maxEngineForce;

    /// <summary>The cap off the road and while bumped.</summary>
    public float minEngineForce;

    /// <summary>For each physics step, as is the decrement.</summary>
    public float engineIncrement;
    public float engineDecrement;
    public float offRoadLinearDrag;
    public float steeringAdjust;

    /// <summary>Degrees for each physics step.</summary>
    public float maxSteering;
    public float pitchModifier = 0.4f;

    private List<Node> nodes = [];
    private Body rigidBody = null!;
    private Node endNode = null!;
    private Routine? bump;
    private float distanceToNode;
    private float currenMaxEngineForce;
    private float linearDrag;
    private bool isReady;
    /// <summary>
    /// Set when the path is completed and cleared at the line, so that crossing the line again
    /// without a full round counts no lap.
    /// </summary>
    private bool canLap;

    /// <summary>The driver's index.</summary>
    public int spriteId { get; private set; }

    /// <summary>Unset until <see cref="CarSetup"/>.</summary>
    public Road currentRoad { get; private set; } = null!;

    public int timesPathCompleted { get; private set; }

    public int currentNode { get; private set; }

    public float engineForce { get; private set; }

    public float arrivalTime { get; private set; }

    /// <summary>Counted from 0, as is <see cref="currentPosition"/>.</summary>
    public int endPosition { get; private set; }

    public int currentPosition { get; set; }

    public bool hasFinished { get; private set; }

    public bool isOffRoad { get; private set; }

    public bool speedDebuff { get; private set; }

    public void CarSetup(Road road, int quantCars, Node endNode, Sprite? targetSprite, int spriteId)
    {
        picture.Sprite = targetSprite;
        currentRoad = road;
        endPosition = quantCars;
        this.endNode = endNode;
        this.spriteId = spriteId;
        rigidBody = Get<Body>();
        // Kept so that leaving the verge can put the normal drag back.
        linearDrag = rigidBody.Drag;
        nodes = road.path.nodes;
        isReady = true;
    }

    public void Bumped(float duration)
    {
        // A new bump replaces the timer of the last one: with bumps of 3 seconds at 0 and at 2,
        // the car is slow until 5, not 3.
        bump?.Stop();
        bump = Run(SlowDown(duration));
    }

    public void Finished(int position, float arrivalTime)
    {
        // OnFrame stops reading the child's input once hasFinished is set, so the throttle set
        // here stays down until the car is near endNode.
        hasFinished = accelerating = true;
        endPosition = currentPosition = position;
        this.arrivalTime = arrivalTime;
    }

    /// <summary>Grows along the race, on a path of fewer than 100 nodes at most 10 units apart.</summary>
    public float PositionValue() => timesPathCompleted * 1000 + currentNode * 10 - distanceToNode;

    protected override void OnFrame()
    {
        if (!AI && !hasFinished)
            accelerating = Input.Pointer.IsHeld || Input.IsHeld(Key.Space);
    }

    protected override void OnPhysicsStep()
    {
        if (!isReady)
            return;
        // A finished car goes on even when the race is no longer open, so that it can reach
        // endNode.
        if ((currentRoad.host.CanAdvance() && currentRoad.raceOpen) || hasFinished)
        {
            // Push comes first because it sets the cap by which ApplySteer divides.
            Push();
            ApplySteer();
            CheckWayPointDistance();
        }

        EngineSound();
    }

    protected override void OnOverlapEnter(Collider other)
    {
        if (other.Tag == OffRoadTag)
            (rigidBody.Drag, isOffRoad) = (offRoadLinearDrag, true);
        else if (other.Tag == FinishTag)
            CrossLine();
    }

    protected override void OnOverlapExit(Collider other)
    {
        if (other.Tag == OffRoadTag)
            (rigidBody.Drag, isOffRoad) = (linearDrag, false);
    }

    private void CrossLine()
    {
        if (!AI && canLap)
        {
            // The last node has to be reached before the line, or the round counts only at the
            // next crossing.
            if (currentRoad.laps >= timesPathCompleted)
                currentRoad.PlayerFinishLap();
            canLap = false;
        }

        // Computer cars get here too; hasFinished keeps a car from being reported again on a later
        // crossing.
        if (timesPathCompleted >= currentRoad.laps && !hasFinished)
            currentRoad.FinishedRace(this);
    }

    private void Push()
    {
        currenMaxEngineForce = isOffRoad || speedDebuff ? minEngineForce : maxEngineForce;
        // The force may pass the cap for one step and is then cut back: with a cap of 10 and an
        // increment of 3 it goes 9, 12, 10, 10. A cap lowered by the verge or a bump cuts it at
        // once in the same way.
        if (accelerating && engineForce < currenMaxEngineForce)
            engineForce += engineIncrement;
        else
            engineForce = Math.Min(engineForce, currenMaxEngineForce);
        if (!accelerating)
            engineForce = Math.Max(0, engineForce - engineDecrement);
        rigidBody.Push(Node.Right.XY * engineForce);
    }

    private void ApplySteer()
    {
        // Steering grows with engine force and is full at the cap divided by steeringAdjust, so
        // with an adjust of 2 it is full at half the cap. A car without engine force does not
        // turn. The turn also scales with the sine of the angle to the target: 30 degrees to the
        // left gives half the steering.
        float steeringPower = maxSteering * Math.Min(engineForce / (currenMaxEngineForce / steeringAdjust), 1);
        var target = hasFinished ? endNode : nodes[currentNode];
        // On top of the target the unit vector is zero, and so is the turn.
        Node.Angle += Node.ToLocal(target.Position).XY.Unit.Y * steeringPower;
    }

    private void CheckWayPointDistance()
    {
        if (hasFinished)
        {
            distanceToNode = DistanceTo(endNode);
            if (distanceToNode < ParkingDistance)
                accelerating = false;
            return;
        }

        // The index goes up only when the node is near enough. On a path of 12 nodes, reaching
        // node 11 makes it 12, which counts a round and starts again from 0.
        if (DistanceTo(nodes[currentNode]) < minWaypointDistance && ++currentNode == nodes.Count)
        {
            canLap = true;
            timesPathCompleted++;
            currentNode = 0;
        }

        // Measured after the index may have changed, since PositionValue subtracts the distance to
        // the node now aimed at.
        distanceToNode = DistanceTo(nodes[currentNode]);
    }

    private void EngineSound()
    {
        // The pitch runs from pitchModifier at rest to 1 more at full force, so from 0.4 to 1.4 by
        // default.
        if (!AI)
            currentRoad.host.CarSound(engineForce / maxEngineForce + pitchModifier);
    }

    private float DistanceTo(Node node) => Vector2.Distance(Node.XY, node.XY);

    private IEnumerator<Wait> SlowDown(float duration)
    {
        speedDebuff = true;
        yield return Wait.Seconds(duration);
        speedDebuff = false;
    }
}
