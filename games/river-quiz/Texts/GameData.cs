using qz011brane;

/// <summary>One reskin's texts. An index that is out of range gives the last of its kind.</summary>
public sealed class GameData()
{
    private const int Stages = 5;
    private const int Pieces = 11;

    public string?[]? questions = new string?[Stages];
    public string?[]? endingsResults = new string?[Stages];

    /// <summary>Two whole sentences, then three sets of three pieces that go around the pictures and the points.</summary>
    public string?[]? endingsMessages = new string?[Pieces];
    public string[] endingsAnimations = [MenuCharacter.Sad, MenuCharacter.Neutral, MenuCharacter.Cheerfull];

    /// <summary>The default texts of a reskin; empty slots for an unknown one.</summary>
    public GameData(string id) : this()
    {
        if (DefaultTexts.Of(id) is { } texts)
            (questions, endingsResults, endingsMessages) = (texts.Questions, DefaultTexts.Results, texts.Messages);
    }

    public string? GetQuestion(int id) => Entry(questions, id, Stages);

    public string? GetEndingResults(int id) => Entry(endingsResults, id, Stages);

    public string? GetEndingMessages(int id) => Entry(endingsMessages, id, Pieces);

    private static string? Entry(string?[]? texts, int id, int count) =>
        texts?.ElementAtOrDefault(id >= 0 && id < count ? id : count - 1);
}
