using System.Security.Cryptography;
using System.Text;

namespace Pluvo.Pack;

/// <summary>File and hash helpers that behave the same on every system.</summary>
internal static class Disk
{
    /// <summary>Every file under a folder but hidden ones and editors' backups, in a fixed order.</summary>
    public static IEnumerable<string> Files(string folder) => !Directory.Exists(folder)
        ? []
        : Directory.EnumerateFiles(folder, "*", new EnumerationOptions { RecurseSubdirectories = true })
            .Where(path => !Path.GetFileName(path).StartsWith('.') && !path.EndsWith('~'))
            .Order(StringComparer.Ordinal);

    public static IEnumerable<string> Folders(string folder, string pattern = "*") =>
        Directory.Exists(folder) ? Directory.EnumerateDirectories(folder, pattern).Order(StringComparer.Ordinal) : [];

    public static string Relative(string folder, string path) => Path.GetRelativePath(folder, path).Replace('\\', '/');

    /// <summary>Changes whenever the file does; empty for a file that is not there.</summary>
    public static string Stamp(string path) =>
        new FileInfo(path) is { Exists: true } file ? $"{file.Length}@{file.LastWriteTimeUtc.Ticks}" : "";

    public static string Hash(ReadOnlySpan<byte> bytes) => Convert.ToHexStringLower(SHA256.HashData(bytes), 0, 16);

    public static string Hash(string text) => Hash(Encoding.UTF8.GetBytes(text));

    /// <summary>Replaces a file in one step, so that a reader never sees half of it. An equal file is left alone.</summary>
    public static void Write(string path, ReadOnlySpan<byte> bytes)
    {
        var old = new FileInfo(path);
        if (old.Exists && old.Length == bytes.Length && bytes.SequenceEqual(File.ReadAllBytes(path)))
            return;

        var temporary = Path.Combine(Directory.CreateDirectory(old.DirectoryName!).FullName, $".{Guid.NewGuid():N}.tmp");
        File.WriteAllBytes(temporary, bytes);
        File.Move(temporary, path, overwrite: true);
    }
}
