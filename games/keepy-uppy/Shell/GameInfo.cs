namespace qz002quelt;

/// <summary>The chosen character: the one thing of the game that outlives a scene.</summary>
public sealed class GameInfo : Component
{
    public const int Ulbek = 0;
    public const int Mardela = 1;

    public int playerIndex;
}
