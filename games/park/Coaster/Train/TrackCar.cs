namespace qz003pbilo;

/// <summary>Something that rides the track. Its speeds are shares of the current block's path a second.</summary>
public abstract class TrackCar : Component
{
    private const float LookAhead = 0.002f;

    public BiloTrailPart? trailPart;
    public float percentPath;

    public float currSpeed { get; protected set; }

    /// <summary>Puts it at its place on a block's path, and turns it to face along the path if asked.</summary>
    protected void Place(BiloTrailPart block, bool turns)
    {
        Node.Position = block.path.GetPositionAt(percentPath);
        if (turns && percentPath + LookAhead <= 1)
            Node.Angle = (block.path.GetPositionAt(percentPath + LookAhead) - Node.Position).XY.Angle;
    }
}
