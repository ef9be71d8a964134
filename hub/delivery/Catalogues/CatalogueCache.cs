using System.Text;

namespace Pluvo.Hub;

/// <summary>The cached copies of the catalogues: fetching, comparing, replacing and reading them.</summary>
internal static class CatalogueCache
{
    public const string NewWithoutConnection = "Caso 1: New, No Connection";
    public const string NewWithConnection = "Caso 2: New, With Connection";
    public const string OldWithoutConnection = "Caso 3: Old, No Connection";
    public const string OldAndEqual = "Caso 4: Old, With Connection File Equal";
    public const string OldAndDifferent = "Caso 5: Old, With Connection File Different";

    /// <summary>The seconds without progress after which the cached copy has to do.</summary>
    private const float Patience = 6;

    /// <summary>Leaves room in a file's name for what goes around the id.</summary>
    private const int LongestId = 100;

    public static Request<byte[]> Fetch(string address) => Services.Http.Get(address, Patience);

    /// <summary>Every catalogue's text has one character ahead of its document.</summary>
    public static T? Parse<T>(string? text) where T : class => string.IsNullOrEmpty(text) ? null : XmlRecords.Read<T>(text[1..]);

    public static string? Read(string stem) => Services.Files.ReadText(Catalogues.FileOf(stem));

    /// <summary>
    /// Takes a response in, and answers whether the cached copy is new. One that does not parse counts as empty.
    /// </summary>
    public static bool Accept(string stem, byte[]? response, Func<string, bool> parses, Action<string>? log)
    {
        string file = Catalogues.FileOf(stem);
        string? cached = Read(stem);
        string text = Encoding.UTF8.GetString(response ?? []);

        // An unchanged catalogue, the usual case, is not parsed at all.
        byte[] fresh = text != "" && (AreSame(text, cached) || parses(text)) ? response! : [];
        if (cached is null)
            return Services.Files.TryWrite(file, fresh);

        string freshFile = file + "tmp";
        bool isNewer = Services.Files.TryWrite(freshFile, fresh) && ReplaceIfDifferent(file, freshFile, log);
        Services.Files.Delete(freshFile);
        if (isNewer)
            log?.Invoke(OldAndDifferent);
        return isNewer;
    }

    /// <summary>Newer means different: a catalogue has no date or version.</summary>
    public static bool ReplaceIfDifferent(string file, string freshFile, Action<string>? log)
    {
        string fresh = Services.Files.ReadText(freshFile) ?? "";
        bool same = AreSame(fresh, Services.Files.ReadText(file));
        if (same)
            log?.Invoke(OldAndEqual);
        if (fresh == "")
            log?.Invoke(OldWithoutConnection);
        if (same || fresh == "" || !Services.Files.TryWrite(file, Encoding.UTF8.GetBytes(fresh)))
            return false;
        Services.Files.Delete(freshFile);
        return true;
    }

    /// <summary>The first row of each id, leaving out those whose id could not safely name a file.</summary>
    public static List<T> WithPlainIds<T>(IEnumerable<T> rows, Func<T, string> idOf)
    {
        var byPlainness = rows.DistinctBy(idOf)
            .ToLookup(row => FileFolder.IsPlainName(idOf(row)) && idOf(row).Length <= LongestId);
        foreach (var row in byPlainness[false])
            Log.Warning($"The catalogue row \"{idOf(row)}\" is skipped: its id is not a plain name.");
        return [.. byPlainness[true]];
    }

    public static IEnumerable<KeyValuePair<string, TValue>> Map<T, TValue>(
        this IEnumerable<T> rows, Func<T, string> key, Func<T, TValue> value) =>
        rows.Select(row => KeyValuePair.Create(key(row), value(row)));

    // The texts themselves: two different catalogues may share a 32-bit hash, and one of them would then be ignored.
    private static bool AreSame(string text, string? other) => string.Equals(text, other, StringComparison.Ordinal);
}
