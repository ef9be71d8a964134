using System.Collections.Concurrent;
using System.Xml.Linq;

namespace Pluvo.Pack;

/// <summary>Finds the piece that a link names, parsing each file once, and remembers which files it looked for.</summary>
internal sealed class PieceLibrary(string sharedFolder, ConcurrentDictionary<string, Lazy<SvgFile?>>? parsed = null)
{
    private readonly ConcurrentDictionary<string, Lazy<SvgFile?>> files = parsed ?? new();
    private readonly ConcurrentDictionary<string, string> consulted = new();

    /// <summary>The stamp of each file looked for. Absent files count too: one may appear and hide another.</summary>
    public IReadOnlyDictionary<string, string> Consulted => consulted;

    public SvgFile? Open(string path)
    {
        consulted.GetOrAdd(path, Disk.Stamp);
        return files.GetOrAdd(path, _ => new(() => File.Exists(path) ? new SvgFile(path) : null)).Value;
    }

    /// <summary>Follows "#id", "file.svg#id" or "file.svg".</summary>
    public (SvgFile File, XElement Piece) Find(SvgFile from, string link)
    {
        var (name, id) = link.Split('#', 2) is [var before, var after] ? (before, after) : (link, "");
        var candidates = name == "" ? [from] : Places(from).Select(folder => Open(Path.GetFullPath(name, folder)));
        foreach (var file in candidates)
        {
            if (file?.Piece(id) is { } piece)
                return (file, piece);
        }

        throw new FormatException($"there is no piece \"{link}\"");
    }

    private IEnumerable<string> Places(SvgFile from)
    {
        var beside = new FileInfo(from.Path).Directory!;
        yield return beside.FullName;

        var content = beside;
        while (content is { Name: not "content" })
            content = content.Parent;

        if (content != null)
            yield return Path.Combine(content.FullName, "pieces");

        yield return sharedFolder;
    }
}
