namespace Pluvo.Hub;

/// <summary>The way into a game and back, for the games and the hub's screens.</summary>
public static class GameLaunch
{
    public const string LoaderSuffix = "-Loader";
    public const string OpeningSuffix = "-Open";
    public const string OfflineCopySuffix = ".pluvo";
    public const string RecordTemplate = "LaunchRecord";
    public const string InformationTemplate = "LaunchInformation";

    /// <summary>Gives a game its loader scene, "name-Loader", which goes on to the game's own "name-Open".</summary>
    /// <param name="specialBundle">The game's fillers hand their character cards to an <see cref="IUniqueBundle"/>.</param>
    public static void GameLoader(this Registry registry, string baseName, bool specialBundle = false) =>
        registry.Scene(baseName + LoaderSuffix, scene => LoaderScene.Build(scene, specialBundle));

    /// <summary>Makes a button launch the game whose thumbnail is on its face.</summary>
    public static BtnGameLoader AddLauncher(this Button tile)
    {
        var launcher = tile.Node.Add<BtnGameLoader>(added => added.GameBtn = tile);
        tile.Clicked += launcher.OnClick;
        return launcher;
    }

    /// <summary>
    /// Releases the game's package and its holder, and loads the home screen. The game's own kept objects are its own to
    /// destroy. After a scene that was opened directly the app's packages and catalogues were never brought in, so the way
    /// home then starts where the app does.
    /// </summary>
    public static void ReturnHome()
    {
        Back_Controller.ReleaseGamePackage();
        Node.FindTagged(AssetBundlePath.Tag)?.Destroy();
        Scenes.Load(AppAssetBundleManager.instance is null ? HubScenes.Bootstrap : HubScenes.Home);
    }

    /// <summary>Leaves what a launch would have left, for a game's scene that is opened directly during development.</summary>
    public static void StandIn(string gameId, Package package)
    {
        DiscardRecords();
        AssetBundleManager.instance?.Node.DestroyNow();
        new Node(AssetBundleManager.ObjectName).Add<AssetBundleManager>().Adopt(gameId, package);
        var information = new Node(DataBankInformationsBehaviour.ObjectName);
        information.Add<DataBankInformationsBehaviour>().gameId = gameId;
        information.KeepAcrossScenes();
    }

    /// <summary>Removes what an earlier launch left, which the next loader scene would otherwise find first.</summary>
    internal static void DiscardRecords()
    {
        Node.FindAll<AssetBundlePath>().ForEach(record => record.Node.Destroy());
        Node.FindAll<DataBankInformationsBehaviour>().ForEach(information => information.Node.Destroy());
    }
}
