/// <summary>Loads its sprite from the running game's package as soon as it is created.</summary>
public sealed class SpriteLoaderFromAssetBundleDefault : SpriteViewLoader
{
    protected override void OnCreate() => LoadAssetFromAssetBundle<Sprite>(fileName);
}
