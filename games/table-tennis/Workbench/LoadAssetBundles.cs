/*
 * Opens the package at path once, when the component starts, and shows the picture called
 * assetName on this node, so both fields must be set before then. The package stays open as long
 * as the component lives.
 */
namespace qz010lotur;

/// <summary>A development aid: opens a package file and shows one of its pictures.</summary>
public sealed class LoadAssetBundles : Component
{
    public string path = "";
    public string assetName = "";

    private Package? myLoadedAssetBundle;

    protected override void OnStart()
    {
        myLoadedAssetBundle = Package.FromFile(path);
        if (myLoadedAssetBundle is null)
        {
            Log.Warning(" ERRO ao carregar bundle ");
            return;
        }

        Log.Info(" AssetBundle carregado com sucesso ");
        if (myLoadedAssetBundle.Load<Sprite>(assetName) is { } picture)
            Node.Sprite(picture);
        else
            Log.Warning($"The package has no picture \"{assetName}\".");
    }

    /// <summary>
    /// The field is null when the package did not open, and then there is nothing to unload.
    /// </summary>
    protected override void OnDestroy() => myLoadedAssetBundle?.Unload();
}
