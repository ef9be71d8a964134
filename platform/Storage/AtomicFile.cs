namespace Pluvo.Platform;

/// <summary>Replaces files so that a kill or a power cut leaves the old content or the new, never a mixture.</summary>
internal static class AtomicFile
{
    public const string Unfinished = ".unfinished";

    /// <param name="previous">Where the content that this replaces is kept, if anywhere.</param>
    public static void Write(string path, ReadOnlySpan<byte> content, string? previous = null)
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

            // The old copy is linked to its new name before the new one takes its place, so the file is never missing.
            if (previous is not null && File.Exists(path))
                File.Replace(draft, path, previous);
            else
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
