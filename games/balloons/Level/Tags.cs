namespace qz008pamin;

/// <summary>The tags by which the pieces of a level find each other.</summary>
public static class Tags
{
    public const string Canvas = "Canvas";
    public const string Player = "Player";
    public const string Enemy = "Enemy";
    public const string Sequence = "Sequence";
    public const string Dot = "Sequence_object";
    public const string Balloon = "Ballonn";
    public const string Target = "Target";
    public const string Zone = "Collider";
    public const string Tomato = "Tomato";
}
