using Pluvo.Host;

namespace Pluvo.App;

/// <summary>Makes sure that the app can write to its data folder, and that no second copy does so at the same time.</summary>
internal static class DataFolder
{
    /// <summary>The folder is this process's until the result is disposed or the process ends.</summary>
    public static IDisposable Claim(string folder)
    {
        string marker;
        try
        {
            marker = Path.Combine(Directory.CreateDirectory(folder).FullName, "in-use");
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw Unwritable(folder, failure);
        }

        FileStream claim;
        try
        {
            // Unbuffered, so that a write that the disk refused is not tried again when the stream is let go.
            claim = new FileStream(marker, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None, bufferSize: 0);
        }
        catch (UnauthorizedAccessException failure)
        {
            throw Unwritable(folder, failure);
        }
        catch (IOException failure)
        {
            throw InUseOrUnwritable(folder, failure);
        }

        // A few bytes written show at once a disk too full for the keys that the first frames save.
        try
        {
            claim.SetLength(0);
            claim.Write(System.Text.Encoding.ASCII.GetBytes($"{Environment.ProcessId}\n"));
            claim.Flush();
            return claim;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            claim.Dispose();
            throw Unwritable(folder, failure);
        }
    }

    /// <summary>Another copy holds the marker, unless a file of our own cannot be written beside it either.</summary>
    private static StartException InUseOrUnwritable(string folder, IOException failure)
    {
        var probe = Path.Combine(folder, $"in-use.{Environment.ProcessId}");
        try
        {
            File.WriteAllBytes(probe, [0]);
            File.Delete(probe);
        }
        catch (Exception cause) when (cause is IOException or UnauthorizedAccessException)
        {
            return Unwritable(folder, cause);
        }

        return new StartException(
            $"The data folder '{folder}' is in use by another copy of the app: {failure.Message}", FolderTrouble.InUse);
    }

    private static StartException Unwritable(string folder, Exception cause) =>
        new($"Cannot write to the data folder '{folder}': {cause.Message}", FolderTrouble.Explain(folder, cause));
}
