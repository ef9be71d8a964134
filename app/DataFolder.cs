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
            if (!File.Exists(marker))
                File.WriteAllBytes(marker, []);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw Unwritable(folder, failure);
        }

        try
        {
            return new FileStream(marker, FileMode.Open, FileAccess.Write, FileShare.None);
        }
        catch (UnauthorizedAccessException failure)
        {
            throw Unwritable(folder, failure);
        }
        catch (IOException)
        {
            throw new StartException($"The data folder '{folder}' is in use by another copy of the app, or is read-only.");
        }
    }

    private static StartException Unwritable(string folder, Exception cause) =>
        new($"Cannot write to the data folder '{folder}': {cause.Message}");
}
