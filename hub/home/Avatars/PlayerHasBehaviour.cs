/// <summary>Puts the saved avatar's badge on a profile button, once.</summary>
public sealed class PlayerHasBehaviour : Component
{
    /// <summary>An object with an image loader.</summary>
    public Node btnPerfil = null!;

    protected override void OnCreate() =>
        btnPerfil.Get<AssetLoaderFromAssetBundle>().LoadAssetFromAssetBundle<Sprite>(SavedAvatar.Id, AssetBundleTag.avatars);
}
