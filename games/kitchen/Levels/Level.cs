/*
 * Derives a level's destinations and item variety from its index, while the caller gives the queue
 * length. The flags stay writable, and ListDestinations reads them afresh at each call.
 */
namespace qz030Kizmorada;

/// <summary>A level: the destinations in use, and how long and how varied its queue is.</summary>
public sealed class Level
{
    /// <summary>
    /// GameData counts indexes from 0, so the cabinet joins at the fifth level and the sink at the
    /// eighth.
    /// </summary>
    private const int FirstWithCabinet = 4;
    private const int FirstWithSink = 7;

    public bool fridge;
    public bool oven;
    public bool cabinet;
    public bool sink;
    public int itensTypesInLevel;
    public int totalItensInLevel;

    public Level()
    {
    }

    /// <summary>The default level for an index.</summary>
    public Level(int levelCount, int totalItensInLevel)
    {
        TargetSelection(levelCount);
        (itensTypesInLevel, this.totalItensInLevel) = (TypesSelection(levelCount), totalItensInLevel);
    }

    public static int TypesSelection(int levelCount) => levelCount switch
    {
        <= 0 => 2,
        <= 3 => 3,
        <= 8 => 4,
        <= 13 => 5,
        _ => 6,
    };

    public void TargetSelection(int levelCount)
    {
        fridge = true;
        oven = true;
        cabinet = levelCount >= FirstWithCabinet;
        sink = levelCount >= FirstWithSink;
    }

    public List<Destination> ListDestinations()
    {
        // Each Destination's numeric value indexes this array, so the flags must keep that order;
        // a value above 3 would throw.
        bool[] inUse = [fridge, oven, cabinet, sink];
        return [.. Enum.GetValues<Destination>().Where(destination => inUse[(int)destination])];
    }
}
