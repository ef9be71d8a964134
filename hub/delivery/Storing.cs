namespace Pluvo.Hub;

/// <summary>Forgiving ways to the key store and the data folder, for what the app can do without.</summary>
internal static class Storing
{
    public static List<string> ListOrEmpty(this KeyStore keys, string key) => keys.Has(key) ? keys.LoadList(key) : [];

    public static bool HasAll(this KeyStore keys, IEnumerable<string> names) => names.All(keys.Has);

    /// <summary>Puts a choice that has left its list back to the default, and answers whether it did.</summary>
    public static bool ResetIfUnlisted(this KeyStore keys, string choice, string list, string standard)
    {
        if (!keys.Has(choice) || keys.LoadList(list).Contains(keys.LoadString(choice)))
            return false;
        keys.Save(choice, standard);
        return true;
    }

    /// <summary>A full disk costs a copy, but not the download that is already in memory.</summary>
    public static bool TryWrite(this FileFolder folder, string name, byte[] content)
    {
        try
        {
            folder.Write(name, content);
            return true;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            if (!Services.Room.Lacked($"\"{name}\"", failure))
                Log.Warning($"\"{name}\" could not be stored: {failure.Message}");
            return false;
        }
    }
}
