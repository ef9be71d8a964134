namespace qz032tarquela;

/// <summary>Shares the drivers' cars out between the child and the computer.</summary>
public sealed class CarsHolder : Component
{
    public CharCombination[] carPlayerSprites = [];
    public int playerIndex;

    public CharCombination GetPlayerSprite() => carPlayerSprites[playerIndex];

    public List<CharCombination> GetIAsSprites() => [.. carPlayerSprites.Where((_, i) => i != playerIndex)];

    protected override void OnCreate() => playerIndex = Data.instance?.GetCurrentCharacter() ?? 0;
}
