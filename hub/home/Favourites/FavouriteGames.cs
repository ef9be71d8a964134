namespace Pluvo.Hub;

/// <summary>The list of favourite games and their offline copies, which change together.</summary>
public static class FavouriteGames
{
    public const int Limit = 6;

    /// <summary>In the order in which they were added.</summary>
    public static List<string> Ids => StoredCatalogue.List(HubKeys.Favorites);

    /// <summary>Whether the id can name an offline copy and the list has room for it, or has it already.</summary>
    public static bool CanHold(string id) => FileFolder.IsPlainName(id) && (Ids.Count < Limit || Ids.Contains(id));

    /// <summary>Stores the copy first: a game is never listed without one. Answers false if the disk refuses it.</summary>
    public static bool TryAdd(string id, byte[] package)
    {
        try
        {
            Services.Files.Write(CopyOf(id), package);
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            if (!Services.Room.Lacked($"the offline copy of \"{id}\"", fault))
                Log.Warning($"The offline copy of \"{id}\" was not stored: {fault.Message}");
            return false;
        }

        if (!Ids.Contains(id))
            Services.Keys.Save(HubKeys.Favorites, Ids.Append(id));
        return true;
    }

    public static void Remove(string id)
    {
        var ids = Ids;
        ids.Remove(id);
        Services.Keys.Save(HubKeys.Favorites, ids);
        if (FileFolder.IsPlainName(id))
            Services.Files.Delete(CopyOf(id));
    }

    private static string CopyOf(string id) => id + GameLaunch.OfflineCopySuffix;
}
