namespace Pluvo.Hub;

/// <summary>Fills a tile through its loader. A tile knows what it stands for only by its picture's name, or its label.</summary>
public static class TilePictures
{
    extension(Node tile)
    {
        public void ShowPicture(string name, AssetBundleTag package) =>
            tile.Get<AssetLoaderFromAssetBundle>().LoadAssetFromAssetBundle<Sprite>(name, package);

        public void ShowGame(string gameId) => tile.ShowPicture($"{gameId}-thumb", AssetBundleTag.games);

        public void ShowTag(string tag) => tile.ShowPicture($"{tag.ToLowerInvariant()}-tagbutton", AssetBundleTag.tags);

        public void LabelWithTag(string tag) => tile.FindBelow<Label>(inactiveToo: true)!.Text = tag.ToUpperInvariant();
    }
}
