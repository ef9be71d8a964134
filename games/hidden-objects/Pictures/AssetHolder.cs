namespace PluvoGames.Games.QZ031;

/// <summary>Loads one picture of the package, and keeps it unseen until a level needs it.</summary>
public sealed class AssetHolder : Component
{
    private AssetBundleTriggerLoader? loader;

    public bool IsLoading => loader is { IsLoading: true };

    public void TriggerAssetLoad(string tag)
    {
        loader = Get<AssetBundleTriggerLoader>();
        loader.fileName = tag;
        loader.TriggerAssetLoad();
    }

    /// <summary>None until it is loaded, or if the package has no such picture.</summary>
    public Sprite? GetCurrentSprite() => Get<SpriteView>().Sprite;
}
