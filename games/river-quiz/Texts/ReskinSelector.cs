/// <summary>The root of the river quiz's data file: the texts of two reskins, in the order of their ids.</summary>
public sealed class ReskinSelector()
{
    public string[]? ids;
    public GameData?[]? reskinData;

    /// <summary>The default texts of those reskins.</summary>
    public ReskinSelector(params string[] reskins) : this() =>
        (ids, reskinData) = (reskins, Array.ConvertAll(reskins, id => new GameData(id)));

    public string? GetQuestion(string type, int id) => Reskin(type)?.GetQuestion(id);

    public string? GetEndingResults(string type, int id) => Reskin(type)?.GetEndingResults(id);

    public string? GetEndingMessages(string type, int id) => Reskin(type)?.GetEndingMessages(id);

    private GameData? Reskin(string type) =>
        Array.IndexOf(ids ?? [], type) is (0 or 1) and var index ? reskinData?.ElementAtOrDefault(index) : null;
}
