namespace qz018tovikepraia;

/// <summary>Lets a scene hold a reference to the game data.</summary>
public sealed class GameDataController : Component
{
    public GameData? GameData;
}
