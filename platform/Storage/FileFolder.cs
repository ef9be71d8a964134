using System.Text;

namespace Pluvo.Platform;

/// <summary>Whole files under one folder. Names are relative to it, may hold "/", and can never lead out of it.</summary>
public sealed class FileFolder(string root)
{
    /// <summary>The folder's full path.</summary>
    public string Root { get; } = Path.TrimEndingDirectorySeparator(Path.GetFullPath(root));

    /// <summary>Whether a text from outside, such as a catalogue id, is safe as the name of one file on every system.</summary>
    public static bool IsPlainName(string? name) =>
        name is { Length: > 0 and <= 200 }
        && !name.Contains("..")
        && name[^1] is not ('.' or ' ')
        && !name.Any(letter => char.IsControl(letter) || "/\\:*?\"<>|".Contains(letter));

    /// <summary>The full path of a file or folder.</summary>
    /// <exception cref="ArgumentException">The name is rooted, or a step of it is not a plain name.</exception>
    public string PathOf(string name) => name.Split('/').All(IsPlainName)
        ? Path.GetFullPath(name, Root)
        : throw new ArgumentException($"\"{name}\" is not a name inside the folder.", nameof(name));

    public bool Exists(string name) => File.Exists(PathOf(name));

    /// <summary>The file's content, or null when there is no such file.</summary>
    public byte[]? ReadBytes(string name) => Exists(name) ? File.ReadAllBytes(PathOf(name)) : null;

    /// <summary>The file as UTF-8, or null when there is no such file. A byte-order mark stays, as the first character.</summary>
    public string? ReadText(string name) => ReadBytes(name) is { } bytes ? Encoding.UTF8.GetString(bytes) : null;

    /// <summary>Creates or replaces the file, and the folders that lead to it, all at once.</summary>
    public void Write(string name, byte[] content) => AtomicFile.Write(PathOf(name), content);

    public void Write(string name, string text) => Write(name, Encoding.UTF8.GetBytes(text));

    /// <summary>Deleting a file that is not there does nothing.</summary>
    public void Delete(string name)
    {
        if (Exists(name))
            File.Delete(PathOf(name));
    }

    /// <summary>The files directly in this folder, or in one under it, sorted and named as the other calls take them.</summary>
    public List<string> List(string? folder = null)
    {
        var path = folder is null ? Root : PathOf(folder);
        if (!Directory.Exists(path))
            return [];

        return [.. Directory.GetFiles(path)
            .Where(file => !file.EndsWith(AtomicFile.Unfinished, StringComparison.Ordinal))
            .Select(file => Path.GetRelativePath(Root, file).Replace(Path.DirectorySeparatorChar, '/'))
            .Order(StringComparer.Ordinal)];
    }
}
