namespace qz009fesko;

/// <summary>What is drawn over what in a level.</summary>
internal static class Orders
{
    public const int FarClouds = -30;
    public const int Distance = -20;
    public const int Ground = -10;
    public const int PickUps = 1;
    public const int Storm = 2;
    public const int Shots = 5;
    public const int Ship = 7;
    public const int Bursts = 10;
}
