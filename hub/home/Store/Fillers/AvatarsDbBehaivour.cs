using System.Xml.Serialization;

/// <summary>Adds the built-in avatars to the local store, keeping the rows that are there.</summary>
public sealed class AvatarsDbBehaivour : Component
{
    public const string path = BuiltInCatalogues.AvatarsPath;

    protected override void OnStart() => BuiltInCatalogues.Store(AvatarContainer.Load(path)?.AvatarList);

    /// <summary>The built-in avatars catalogue.</summary>
    [XmlRoot("avatarsCollection")]
    public sealed class AvatarContainer
    {
        [XmlArray("Avatars"), XmlArrayItem("Avatar")]
        public List<Avatars> AvatarList = [];

        public static AvatarContainer? Load(string path) => BuiltInCatalogues.Read<AvatarContainer>(path);
    }
}
