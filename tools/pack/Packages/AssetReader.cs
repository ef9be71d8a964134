using System.Text;
using System.Text.Json;
using System.Xml.Linq;

namespace Pluvo.Pack;

/// <summary>Knows the kinds of source file, and which assets each one holds.</summary>
internal sealed class AssetReader(RenderCache cache)
{
    private static readonly Lazy<string> PictureCode = new(() => Fingerprint("Pictures/"));
    private static readonly Lazy<string> SoundCode = new(() => Fingerprint("Sound/"));

    /// <summary>Files of pieces and notes for authors lie among the sources but are not packed.</summary>
    public static bool IsPacked(string path) => !Path.GetFileName(path).StartsWith('_') && !path.EndsWith(".md");

    public static PackedAsset Text(string name, string extension, byte[] bytes) => new(name, "text", name + extension, bytes);

    /// <summary>The assets of a file, named by their path from <paramref name="folder"/>.</summary>
    public IEnumerable<AssetSource> Read(string folder, string path, PieceLibrary library)
    {
        var name = Path.ChangeExtension(Disk.Relative(folder, path), null);
        var prefix = name[..(name.LastIndexOf('/') + 1)];
        return Path.GetExtension(path) switch
        {
            ".svg" => Picture.Read(path, library)
                .Select(picture => new AssetSource(prefix + picture.Name, path, () => Draw(prefix + picture.Name, picture))),
            ".tune" or ".sfx" => [new(name, path, () => Synthesise(name, path))],
            ".json" or ".xml" or ".txt" or ".csv" => [new(name, path, () => Text(name, Path.GetExtension(path), Checked(path)))],
            _ => throw new SourceException(path, "only .svg, .tune, .sfx, .json, .xml, .txt and .csv files can be packed"),
        };
    }

    private PackedAsset Draw(string name, Picture picture)
    {
        var rendition = cache.Get(PictureCode.Value + picture.Svg, () => Rasteriser.Render(picture));
        return new(name, "picture", name + (rendition.Bytes.StartsWith("RIFF"u8) ? ".webp" : ".png"), rendition.Bytes)
        {
            Size = picture.Size,
            Pivot = picture.Pivot,
            Border = picture.Border,
            PixelsPerUnit = picture.PixelsPerUnit,
            Ink = rendition.Ink,
            Opaque = rendition.Opaque,
        };
    }

    private PackedAsset Synthesise(string name, string path)
    {
        var rendition = cache.Get(SoundCode.Value + Path.GetFileName(path) + File.ReadAllText(path), () =>
        {
            var (data, seconds) = Synthesiser.Render(path);
            return new(data, Seconds: seconds);
        });
        return new(name, "sound", name + ".sound", rendition.Bytes) { Seconds = rendition.Seconds };
    }

    /// <summary>A text's bytes without a byte-order mark, once it is known to parse.</summary>
    private static byte[] Checked(string path)
    {
        var text = File.ReadAllText(path);
        if (path.EndsWith(".json"))
            JsonDocument.Parse(text, new() { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true }).Dispose();
        else if (path.EndsWith(".xml"))
            XDocument.Parse(text);

        return Encoding.UTF8.GetBytes(text);
    }

    /// <summary>
    /// Changes with a renderer's code and libraries, which the project embeds for this purpose. The assembly's own identity
    /// would not do: it differs from one checkout to the next.
    /// </summary>
    private static string Fingerprint(string folder)
    {
        var assembly = typeof(AssetReader).Assembly;
        var names = assembly.GetManifestResourceNames().Where(name => name.StartsWith(folder)).Order(StringComparer.Ordinal);
        var code = names.Select(name => new StreamReader(assembly.GetManifestResourceStream(name)!).ReadToEnd());
        var libraries = assembly.GetReferencedAssemblies().Select(used => used.FullName).Where(name => name.Contains("Skia"));
        return Disk.Hash(string.Concat(code.Concat(libraries.Order(StringComparer.Ordinal))));
    }
}
