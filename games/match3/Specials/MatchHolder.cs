namespace PluvoGames.Games.Match3;

/// <summary>A special run of the current scan: its direction and its cells.</summary>
public sealed class MatchHolder(MatchesType matchType)
{
    private readonly List<PosCombination> coordinates = [];

    public MatchesType matchType { get; } = matchType;

    public void AddCoordinates(int row, int collumn) => coordinates.Add(new(row, collumn));

    public int GetCoordinatesCount() => coordinates.Count;

    public PosCombination GetCombinationByIndex(int index) => coordinates[index];
}
