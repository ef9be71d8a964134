/*
 * Spellings shared by whoever tags a node and whoever looks it up or tests what was touched, such
 * as the heroine's overlap switch; they are matched as strings, so both must use these constants.
 */
namespace qz012kelmo;

/// <summary>The tags by which the game's objects know one another.</summary>
public static class Tags
{
    public const string Wall = "Wall";
    public const string Pillar = "Pillar";
    public const string NearWall = "NearWall";
    public const string Coin = "Coin";
    public const string PowerUp = "PowerUp";
    public const string Hazard = "Hazard";
    public const string DeathWave = "DeathWave";
    public const string Checkpoint = "Checkpoint";
    public const string Data = "Data";
    public const string GameController = "GameController";
    public const string StageController = "StageController";
}
