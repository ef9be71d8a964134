/// <summary>The app-wide packages, by the names that they are listed and built with.</summary>
public enum AssetBundleTag
{
    /// <summary>No package has this tag: an entry holds it until its own arrives.</summary>
    game,
    avatars,
    themes,
    sponsors,
    games,
    tags,
    pandorabox,
}
