/*
 * Packs assets into a zip in memory, where Write fixes the order and paths and lists them in a
 * manifest, and Add stores each entry under a constant time.
 */
using System.IO.Compression;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Pluvo.Pack;

/// <summary>Writes a package: a zip with a manifest. The same assets always give the same bytes.</summary>
internal static class Archive
{
    private static readonly DateTime FixedTime = new(2020, 1, 1);

    private static readonly JsonSerializerOptions Json = new(JsonSerializerDefaults.Web)
    {
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
    };

    public static byte[] Write(string name, IEnumerable<PackedAsset> contents)
    {
        // Sorting makes the caller's order irrelevant. The manifest and the entries share the
        // prefixed path, such as assets/Games/Games.xml.
        var assets = contents.OrderBy(asset => asset.Name, StringComparer.Ordinal)
            .Select(asset => asset with { File = "assets/" + asset.File })
            .ToList();
        var bytes = new MemoryStream();
        using (var zip = new ZipArchive(bytes, ZipArchiveMode.Create))
        {
            Add(zip, "manifest.json", JsonSerializer.SerializeToUtf8Bytes(new { name, assets }, Json), compress: true);
            // Pictures are PNG or WebP, already compressed.
            foreach (var asset in assets)
                Add(zip, asset.File, asset.Bytes, compress: asset.Kind != "picture");
        }

        // The zip's directory is written on disposal, so the bytes are complete only after the
        // using block.
        return bytes.ToArray();
    }

    private static void Add(ZipArchive zip, string name, byte[] bytes, bool compress)
    {
        var entry = zip.CreateEntry(name, compress ? CompressionLevel.Optimal : CompressionLevel.NoCompression);
        // This must precede Open, after which the time can no longer be set.
        entry.LastWriteTime = FixedTime;
        using var stream = entry.Open();
        stream.Write(bytes);
    }
}
