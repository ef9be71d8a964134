/*
 * Holds the strings that a collider's tag is compared with. Destroy_vector matches them as
 * constant patterns, so they must stay const; each value, which may differ from its constant's
 * name, has to equal the tag on the object.
 */
namespace qz006rustq;

/// <summary>The tags of what a runner can touch.</summary>
public static class Tags
{
    public const string Ground = "Ground";
    public const string Tutorial01 = "Tutorial01";
    public const string Tutorial02 = "Tutorial02";
    public const string Tutorial03 = "Tutorial03";
    public const string Tutorial03_1 = "Tutorial03_1";
    public const string Enemy = "Tobur";
    public const string Exit = "Exit";
    public const string Up = "Up";
    public const string Down = "Down";
    public const string Life = "Life";
    public const string Note = "Pointer";
    public const string Coin = "Power_up";
    public const string SpeedUp = "Speed_up";
    public const string SimpleObstacle = "Obstacle_simple";
    public const string SlowingObstacle = "Obstacle_speed";
    /// <summary>
    /// Destroy_vector does not list this kind or the next, so their colliders stay.
    /// </summary>
    public const string HoppingObstacle = "Obstacle_jump";
    public const string StunningObstacle = "Obstacle_paralize";
}
