using DataBank;

namespace Pluvo.Hub;

/// <summary>Reads the catalogues that come with the app, and copies their enabled rows into the local store.</summary>
internal static class BuiltInCatalogues
{
    public const string AvatarsPath = "Content/Avatars/Avatars";
    public const string ThemesPath = "Content/Themes/Themes";

    /// <summary>Unlike a downloaded catalogue, a built-in one has no leading character to drop.</summary>
    public static T? Read<T>(string path) where T : class => XmlRecords.Read<T>(Text(path));

    /// <summary>The catalogue's text, read on the main thread, for work elsewhere to read as XML.</summary>
    public static string? Text(string path) => Assets.Find<TextAsset>(path)?.Text;

    /// <summary>Reads a catalogue's text now, and has the store's worker read it as XML and store it, after the work before.</summary>
    public static void StoreLater<T>(Component owner, string path, Action<T?> store) where T : class
    {
        string? text = Text(path);
        StoreWork.Start(owner, () =>
        {
            store(XmlRecords.Read<T>(text));
            return true;
        });
    }

    public static void Store(List<Avatars>? rows)
    {
        using var table = new AvatarsDb();
        foreach (var row in rows?.FindAll(row => row.enabled == "true") ?? [])
            table.addData(new AvatarsEntity(row.id, row.vip, row.enabled));
    }

    public static void Store(List<Bgs>? rows)
    {
        using var table = new BgsDb();
        foreach (var row in rows?.FindAll(row => row.enabled == "true") ?? [])
            table.addData(new BgsEntity(row.id, row.vip, row.enabled, row.back_color, row.front_color));
    }
}
