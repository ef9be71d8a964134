namespace Pluvo.Hub;

/// <summary>What the authoring tools share.</summary>
public static class Authoring
{
    private const int WriteAttempts = 3;

    /// <summary>
    /// Their own folder within the data folder: the tools overwrite and delete, so they never see real content.
    /// </summary>
    public static FileFolder Folder => new(Services.Files.PathOf("authoring"));

    /// <summary>Writes a file until it reads back the same. A file that never does is an error.</summary>
    internal static bool WriteAndVerify(FileFolder folder, string name, byte[] content)
    {
        for (int attempt = 0; attempt < WriteAttempts; attempt++)
        {
            if (folder.TryWrite(name, content) && content.AsSpan().SequenceEqual(folder.ReadBytes(name)))
                return true;
        }

        Log.Error($"\"{name}\" could not be written in {WriteAttempts} attempts.");
        return false;
    }
}
