/// <summary>Dresses the sponsor's screen with pictures from the sponsors' package.</summary>
public sealed class SponsorScreenLoaderFromAssetBundle : Component
{
    public AssetLoaderFromAssetBundle bg = null!;
    public AssetLoaderFromAssetBundle banner = null!;
    public AssetLoaderFromAssetBundle homeButton = null!;
    public Node gamesPannel = null!;

    /// <summary>
    /// Needs the three loaders and the panel to be set beforehand.
    /// </summary>
    protected override void OnCreate()
    {
        Load(banner, "Banner FileName: ", SponsorArt.Banner);
        Load(bg, "Bg FileName: ", SponsorArt.Background);
        Load(homeButton, "HomeButton fileName: ", SponsorArt.HomeButton);
        // The answer is ignored on purpose of order: the pictures are already asked for, and a
        // position that is not numeric just leaves the panel where it was built.
        SponsorArt.TryPlace(gamesPannel);
    }

    private static void Load(AssetLoaderFromAssetBundle loader, string caption, string picture)
    {
        // Logged before the load, so the name is on record even if loading fails.
        Log.Info(caption + picture);
        loader.LoadAssetFromAssetBundle<Sprite>(picture, AssetBundleTag.sponsors);
    }
}
