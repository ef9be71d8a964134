/// <summary>The launcher on a game's tile. The tile's picture, "id-thumb", says which game it opens.</summary>
public sealed class BtnGameLoader : ClickAnimator
{
    /// <summary>The tile; none for a launch that no tile asked for.</summary>
    public Button? GameBtn;

    /// <summary>The templates of the launch record and of the per-launch object; none means the built-in one.</summary>
    public Node? pathe;
    public Node? databankInformation;

    private string gameId = "";
    private string gaName = "";
    private string baseGame = "";
    private string abPathString = "";
    private string abPathIos = "";

    /// <summary>The game that the tile shows; null while it has no picture, or one that is no thumbnail.</summary>
    public string? ShownGame => Picture?.ShortName.Split('-') is [{ Length: > 0 } id, _, ..] ? id : null;

    private Sprite? Picture => GameBtn is null ? null : (GameBtn.Face ?? GameBtn.Node.GetOrNull<Image>())?.Sprite;

    public void OnClick()
    {
        if (ShownGame is not null)
            Run(AnimateAndGo());
    }

    public void GoToGame()
    {
        if (ShownGame is { } id)
            Launch(id);
    }

    public string GetGaName(string id) => gaName = Services.Keys.LoadMap(HubKeys.GamesGameAnalytcsName)[id];

    /// <summary>
    /// Leaves for a game's loader scene. A game that the catalogue or the app lacks is an error, and the scene stays.
    /// </summary>
    public void Launch(string id)
    {
        gameId = id;
        if (!TryLookUp(HubKeys.GamesGameAnalytcsName, out gaName))
            return;
        InfoScriptBehaviour.instance.SetGameId(gaName);
        if (Origin() is { } origin)
            Services.Analytics.Send($"OpenGame:{gaName}:{origin}");
        if (!TryLookUp(HubKeys.GamesBasegame, out baseGame)
            || !TryLookUp(HubKeys.GamesAbpathand, out abPathString)
            || !TryLookUp(HubKeys.GamesAbpathios, out abPathIos))
            return;

        string loader = baseGame + GameLaunch.LoaderSuffix;
        if (!Scenes.Exists(loader))
        {
            Log.Error($"The game \"{gameId}\" needs the scene \"{loader}\", which this app does not have.");
            return;
        }

        if (Services.Keys.ListOrEmpty(HubKeys.Favorites).Contains(gameId))
            Node.Find<PanelStartDeactvator>()?.ClickToOpen();
        HandOver();
        Scenes.Load(loader);
    }

    private static string? Origin() => Scenes.Current switch
    {
        HubScenes.Favorites => "Favorites",
        HubScenes.Home => "Home",
        HubScenes.TagsResult => "Search",
        HubScenes.Sponsor => "Sponsor:" + Services.Keys.LoadString(HubKeys.SelectedSponsor, ""),
        _ => null,
    };

    private IEnumerator<Wait> AnimateAndGo()
    {
        var button = Node.GetOrNull<Button>() ?? GameBtn!;
        button.Interactable = false;
        yield return Pulse();
        button.Interactable = true;
        GoToGame();
    }

    private bool TryLookUp(string key, out string value)
    {
        string? found = Services.Keys.Has(key) ? Services.Keys.LoadMap(key).GetValueOrDefault(gameId) : null;
        if (found is null)
            Log.Error($"The game \"{gameId}\" is missing from \"{key}\".");
        value = found ?? "";
        return found is not null;
    }

    private void HandOver()
    {
        GameLaunch.DiscardRecords();
        var record = (pathe ?? Assets.Template(GameLaunch.RecordTemplate)!).Copy().Get<AssetBundlePath>();
        record.SetPath(abPathString, abPathIos, abPathString, abPathString);
        record.SetScene(baseGame + GameLaunch.OpeningSuffix);
        record.id = gameId;
        record.Node.KeepAcrossScenes();
        Log.Info(record.scene);

        var information = (databankInformation ?? Assets.Template(GameLaunch.InformationTemplate)!).Copy();
        information.Name = DataBankInformationsBehaviour.ObjectName;
        information.KeepAcrossScenes();
    }
}
