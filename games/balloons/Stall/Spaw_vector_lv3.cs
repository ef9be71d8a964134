/*
 * Hands its six balloon nodes to TimedSpawner through Templates, the set of targets it may draw
 * from.
 */
namespace qz008pamin;

/// <summary>Level 3's spawner of targets.</summary>
public sealed class Spaw_vector_lv3 : TimedSpawner
{
    public Node balon_1 = null!, balon_2 = null!, balon_3 = null!, balon_4 = null!, balon_5 = null!, balon_6 = null!;

    protected override Node[] Templates => [balon_1, balon_2, balon_3, balon_4, balon_5, balon_6];
}
