using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Unicode;

namespace Pluvo.Platform;

/// <summary>Reads and writes a class's public fields and properties as JSON, under their exact names.</summary>
public static class JsonRecords
{
    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        IgnoreReadOnlyProperties = true,
        AllowTrailingCommas = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        Encoder = JavaScriptEncoder.Create(UnicodeRanges.All),
    };

    private static readonly JsonSerializerOptions IndentedOptions = new(Options) { WriteIndented = true, NewLine = "\n" };

    /// <summary>The record, or null when the text is not one. Members that the text lacks keep their initial values.</summary>
    public static T? Read<T>(string? text) where T : class
    {
        if (string.IsNullOrWhiteSpace(text))
            return null;

        try
        {
            return JsonSerializer.Deserialize<T>(text.TrimStart('\uFEFF'), Options);
        }
        catch (JsonException damage)
        {
            Log.Warning($"Not the JSON of {typeof(T).Name}: {damage.Message}");
            return null;
        }
    }

    /// <summary>The record as compact JSON.</summary>
    public static string Write<T>(T record) => JsonSerializer.Serialize(record, Options);

    /// <summary>The record as JSON for people to edit.</summary>
    public static string WriteIndented<T>(T record) => JsonSerializer.Serialize(record, IndentedOptions);
}
