/// <summary>Loads a sprite when asked, and again on the development key 2.</summary>
public sealed class SpriteLoaderFromAssetBundle : SpriteViewLoader
{
    protected override void OnFrame()
    {
        if (Input.DevKeys && Input.WentDown(Key.Digit2))
            LoadAssetFromAssetBundle<Sprite>(fileName, bundleTag);
    }
}
