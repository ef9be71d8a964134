using DataBank;

/// <summary>The older launcher of a favourite's tile, which takes the package's address from the local store.</summary>
public sealed class FavGameLoaderPerfil : Component
{
    public Button GameBtn = null!;

    /// <summary>The launch record.</summary>
    public Node path = null!;

    public void OnClick()
    {
        string id = (GameBtn.Face ?? GameBtn.Get<Image>()).Sprite?.ShortName.Split('-')[0] ?? "";
        if (AddressOf(id) is not { } address)
        {
            Log.Warning($"The local store has no game \"{id}\".");
            return;
        }

        var record = path.Get<AssetBundlePath>();
        record.SetPath(address, address, address, address);
        record.SetScene($"{id}_Open");
        path.KeepAcrossScenes();
        Scenes.Load(id + GameLaunch.LoaderSuffix);
    }

    private static string? AddressOf(string id)
    {
        using var games = new GamesDb();
        using var rows = games.getAbpathAnd(id);
        return rows.Read() ? rows[0] as string : null;
    }
}
