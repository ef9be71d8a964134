namespace Pluvo.Platform;

/// <summary>Replaces files so that a kill or a power cut leaves the old content or the new, never a mixture.</summary>
internal static class AtomicFile
{
    public const string Unfinished = ".unfinished";

    public static void Write(string path, ReadOnlySpan<byte> content)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        // The draft's name must meet no other writer's, in this process or another; it touches nothing that a run repeats.
#pragma warning disable RS0030
        var draft = $"{path}.{Guid.NewGuid():N}{Unfinished}";
#pragma warning restore RS0030
        try
        {
            using (var stream = new FileStream(draft, FileMode.CreateNew, FileAccess.Write, FileShare.None, 0))
            {
                stream.Write(content);
                stream.Flush(flushToDisk: true);
            }

            File.Move(draft, path, overwrite: true);
        }
        finally
        {
            File.Delete(draft);
        }
    }

    /// <summary>Removes what interrupted writes left behind.</summary>
    public static void Sweep(string folder, SearchOption depth)
    {
        if (!Directory.Exists(folder))
            return;
        foreach (var draft in Directory.GetFiles(folder, "*" + Unfinished, depth))
            File.Delete(draft);
    }

    public static bool IsDiskFailure(Exception failure) => failure is IOException or UnauthorizedAccessException;
}
