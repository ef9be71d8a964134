/*
 * Ranks the climb's pictures, a higher number being drawn in front; the gaps leave room for
 * neighbours such as the halo at Things - 1 and the shield at Heroine + 1.
 */
namespace qz012kelmo;

/// <summary>The climb's sorting orders, from back to front.</summary>
internal static class Layer
{
    public const int Sky = -3;
    public const int Heights = -2;
    public const int Town = -1;
    public const int Bridge = 0;
    public const int Fronts = 1;
    public const int Walls = 2;
    public const int Roofs = 3;
    public const int Things = 5;
    public const int Aim = 6;
    public const int Heroine = 7;
    public const int Wave = 10;
}
