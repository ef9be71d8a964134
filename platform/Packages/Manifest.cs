/*
 * Turns the archive's manifest.json into the lookup that Package keeps, keyed by name and kind, so
 * one name may serve a picture, a sound and a text. Read walks the assets array, ReadEntry picks
 * the fields by kind, and the small helpers at the end check each value. No asset data is read
 * here; ManifestEntry.Make does that later from the file name kept.
 */
using System.Text.Json;

namespace Pluvo.Platform;

/// <summary>Reads a package's table of contents, and throws unless all of it makes sense.</summary>
internal static class Manifest
{
    public static (string Name, Dictionary<(string, Type), ManifestEntry> Entries) Read(Archive archive)
    {
        using var document = JsonDocument.Parse(archive.Read("manifest.json"));
        var entries = new Dictionary<(string, Type), ManifestEntry>();
        foreach (var json in document.RootElement.GetProperty("assets").EnumerateArray())
        {
            // A kind from a newer packer is passed over.
            if (ReadEntry(json) is not { } entry)
                continue;
            // Checked only for known kinds, so a skipped entry may name a file that is absent.
            if (!archive.Has(entry.File))
                throw new InvalidDataException("A listed file is missing.");
            // A later entry with the same name and kind replaces the earlier one.
            entries[(entry.Name, entry.Kind)] = entry;
        }

        return (Text(document.RootElement, "name"), entries);
    }

    private static ManifestEntry? ReadEntry(JsonElement json)
    {
        // Read before the kind is looked at, so even an entry of unknown kind must have both
        // texts.
        var name = Text(json, "name");
        var file = Text(json, "file");
        return Text(json, "kind") switch
        {
            "picture" => ReadPicture(json, name, file),
            "sound" => new(name, typeof(Sound), file) { Seconds = Number(json.GetProperty("seconds")) },
            "text" => new(name, typeof(TextAsset), file),
            _ => null,
        };
    }

    private static ManifestEntry ReadPicture(JsonElement json, string name, string file)
    {
        // The zero default fails the check below, which makes the size required.
        var size = Numbers(json, "size", 0, 0);
        var pivot = Numbers(json, "pivot", 0.5f, 0.5f);
        var border = Numbers(json, "border", 0, 0, 0, 0);
        var ink = Numbers(json, "ink", 0, 0, 1, 1);
        var pixelsPerUnit = json.TryGetProperty("pixelsPerUnit", out var given) ? Number(given) : 100;
        if (size[0] <= 0 || size[1] <= 0 || pixelsPerUnit <= 0)
            throw new InvalidDataException("A picture has no size.");

        return new(name, typeof(Sprite), file)
        {
            Size = new Vector2(size),
            Pivot = new Vector2(pivot),
            Border = new Edges(border[0], border[1], border[2], border[3]),
            Ink = new Area(ink[0], ink[1], ink[2], ink[3]),
            PixelsPerUnit = pixelsPerUnit,
            IsOpaque = json.TryGetProperty("opaque", out var opaque) && opaque.GetBoolean(),
        };
    }

    private static string Text(JsonElement json, string name) =>
        json.GetProperty(name).GetString() ?? throw new InvalidDataException($"\"{name}\" is empty.");

    /// <summary>
    /// A number beyond float's range, such as 1e39, parses as infinity and is refused here.
    /// </summary>
    private static float Number(JsonElement json) =>
        json.GetSingle() is var value && float.IsFinite(value) ? value : throw new InvalidDataException("A number is too large.");

    /// <summary>
    /// The values passed are the defaults, overwritten in place. A given array that is too short
    /// throws, and extra elements are ignored.
    /// </summary>
    private static float[] Numbers(JsonElement json, string name, params float[] values)
    {
        if (json.TryGetProperty(name, out var given))
        {
            for (var i = 0; i < values.Length; i++)
                values[i] = Number(given[i]);
        }

        return values;
    }
}
