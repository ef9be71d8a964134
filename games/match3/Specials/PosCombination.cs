namespace PluvoGames.Games.Match3;

/// <summary>A cell of the board.</summary>
public readonly record struct PosCombination(int row, int collumn);
