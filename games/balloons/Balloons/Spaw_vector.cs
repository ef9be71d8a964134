/*
 * Offers its four balloon nodes to TimedSpawner as the templates to spawn from.
 */
namespace qz008pamin;

/// <summary>Level 2's spawner of balloons.</summary>
public sealed class Spaw_vector : TimedSpawner
{
    public Node balon_1 = null!, balon_2 = null!, balon_3 = null!, balon_4 = null!;

    protected override Node[] Templates => [balon_1, balon_2, balon_3, balon_4];
}
