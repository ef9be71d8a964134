using System.Xml.Serialization;
using DataBank;

/// <summary>Drops the catalogue tables, refills the avatars and themes, and has the app data read its keys again.</summary>
public sealed class DelLDb : Component
{
    public const string avatarPath = BuiltInCatalogues.AvatarsPath;
    public const string backgroundPath = BuiltInCatalogues.ThemesPath;
    public const string gamePath = "Games/Games";
    public const string tagsPath = "Content/Tags/Tags";

    /// <summary>The store's part runs elsewhere, after the player's row; the app data reads its keys once it is done.</summary>
    protected override void OnStart()
    {
        // Made now, as the refill begins, so that its drop at quit comes after the refill even if the app quits meanwhile.
        if (HasCatalogues())
            _ = PermanentAppData.instance;
        string? avatars = BuiltInCatalogues.Text(avatarPath);
        string? themes = BuiltInCatalogues.Text(backgroundPath);
        StoreWork.Start(this, () =>
        {
            Drop(new GamesDb());
            Drop(new AvatarsDb());
            Drop(new BgsDb());
            Drop(new SearchResBd());
            BuiltInCatalogues.Store(XmlRecords.Read<AvatarContainer>(avatars)?.AvatarsList);
            BuiltInCatalogues.Store(XmlRecords.Read<BgContainer>(themes)?.BgsList);
            return true;
        }, _ =>
        {
            if (HasCatalogues())
                PermanentAppData.instance?.LoadFromKeyStore();
        });
    }

    protected override void OnQuit() => StoreWork.FinishBeforeQuitting();

    /// <summary>A first start that could not fetch these catalogues has nothing to read yet.</summary>
    private static bool HasCatalogues() => Services.Keys.Has(HubKeys.AvatarsList) && Services.Keys.Has(HubKeys.BgsList);

    private static void Drop(SqliteHelper table)
    {
        using (table)
            table.deleteAllData();
    }

    /// <summary>The built-in avatars catalogue.</summary>
    [XmlRoot("avatarsCollection")]
    public sealed class AvatarContainer
    {
        [XmlArray("Avatars"), XmlArrayItem("Avatar")]
        public List<Avatars> AvatarsList = [];

        public static AvatarContainer? Load(string path) => BuiltInCatalogues.Read<AvatarContainer>(path);
    }

    /// <summary>The built-in themes catalogue.</summary>
    [XmlRoot("bgsCollection")]
    public sealed class BgContainer
    {
        [XmlArray("Bgs"), XmlArrayItem("Bg")]
        public List<Bgs> BgsList = [];

        public static BgContainer? Load(string path) => BuiltInCatalogues.Read<BgContainer>(path);
    }

    /// <summary>The built-in games catalogue.</summary>
    [XmlRoot("gamesCollection")]
    public sealed class GameContainer
    {
        [XmlArray("Games"), XmlArrayItem("Game")]
        public List<Games> GamesList = [];

        public static GameContainer? Load(string path) => BuiltInCatalogues.Read<GameContainer>(path);
    }

    /// <summary>The built-in tags catalogue.</summary>
    [XmlRoot("tagsCollection")]
    public sealed class TagContainer
    {
        [XmlArray("Tags"), XmlArrayItem("Tag")]
        public List<Tags> TagsList = [];

        public static TagContainer? Load(string path) => BuiltInCatalogues.Read<TagContainer>(path);
    }
}
