namespace qz002quelt;

/// <summary>Something that moves over the five lanes, which are numbered from -2 on the left to 2 on the right.</summary>
public abstract class OnLanes : StateListener
{
    public const int EdgeLane = 2;
    public const float LaneWidth = 1.95f;

    /// <summary>Lane -2.</summary>
    public Node point02 = null!;

    /// <summary>Lane -1.</summary>
    public Node point01 = null!;
    public Node point0 = null!;
    public Node point1 = null!;
    public Node point2 = null!;

    public Node? CheckPlace(int lane) => lane switch
    {
        -2 => point02,
        -1 => point01,
        0 => point0,
        1 => point1,
        2 => point2,
        _ => null,
    };
}
