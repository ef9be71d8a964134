namespace qz009fesko;

/// <summary>The tags by which the objects of a level find and recognise each other.</summary>
public static class Tags
{
    public const string Camera = "MainCamera";
    public const string Controller = "GameController";
    public const string Spawner = "SpawVector";
    public const string Hud = "Canvas";
    public const string Player = "Player";
    public const string Shot = "Bullet";
    public const string Enemy = "Enemy";
    public const string EnemyShot = "Enemy_bullet";
    public const string Boss = "Boss";
    public const string PickUp = "Upgrade";

    /// <summary>The object of a tag that every level has.</summary>
    public static Node Find(string tag) =>
        Node.FindTagged(tag) ?? throw new InvalidOperationException($"No object is tagged \"{tag}\".");
}
