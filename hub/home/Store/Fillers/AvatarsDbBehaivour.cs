using System.Xml.Serialization;

/// <summary>Adds the built-in avatars to the local store, keeping the rows that are there.</summary>
public sealed class AvatarsDbBehaivour : Component
{
    public const string path = BuiltInCatalogues.AvatarsPath;

    /// <summary>The store's part runs elsewhere, after what was asked of the store before.</summary>
    protected override void OnStart() =>
        BuiltInCatalogues.StoreLater<AvatarContainer>(this, path, catalogue => BuiltInCatalogues.Store(catalogue?.AvatarList));

    protected override void OnQuit() => StoreWork.FinishBeforeQuitting();

    /// <summary>The built-in avatars catalogue.</summary>
    [XmlRoot("avatarsCollection")]
    public sealed class AvatarContainer
    {
        [XmlArray("Avatars"), XmlArrayItem("Avatar")]
        public List<Avatars> AvatarList = [];

        public static AvatarContainer? Load(string path) => BuiltInCatalogues.Read<AvatarContainer>(path);
    }
}
