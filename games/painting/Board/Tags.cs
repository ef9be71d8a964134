namespace PluvoGames.Games.RuzodezedDeGudrino;

/// <summary>The tags by which the things on the board know each other. An item's tag names its effect.</summary>
public static class Tags
{
    public const string Player = "Player";
    public const string DeadZone = "DeadZone";
    public const string Gas = "Gas";
    public const string HealthItem = "HealthItem";
    public const string Timer = "Timer";
    public const string Bean = "Bean";
}
