namespace Pluvo.Pack;

/// <summary>What goes into one package, and where the package goes.</summary>
/// <param name="Target">Its path in the output folder, where <see cref="HashMark"/> stands for the hash of its bytes.</param>
/// <param name="Folder">What a fault of the whole package is put down to.</param>
/// <param name="Files">Its sources. An asset hides one of the same name in a lower layer.</param>
internal sealed record PackagePlan(string Name, string Target, string Folder, List<(string Base, string Path, int Layer)> Files)
{
    public const string HashMark = "{hash}";

    public bool IsServed => Target.StartsWith("served/", StringComparison.Ordinal);

    /// <summary>Changes when a source is edited, added or removed.</summary>
    public string Stamp() => Disk.Hash(string.Join('\n', Files.Select(file => $"{file} {Disk.Stamp(file.Path)}")));
}
