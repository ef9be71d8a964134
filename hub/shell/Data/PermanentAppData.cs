/// <summary>The avatar and theme catalogues in memory, on an object that outlives every scene.</summary>
public sealed class PermanentAppData : Component
{
    public const string TemplateName = "PermanentAppData";
    public const string Tag = "AppPermantentData";

    public List<string> avatarIds = [];
    public List<string> backgroundIds = [];
    public OrderedDictionary<string, string> backgorundBackColors = [];
    public OrderedDictionary<string, string> backgorundFrontColors = [];
    public OrderedDictionary<string, string> backgroundTiledStatus = [];

    private static PermanentAppData? _instance;

    /// <summary>The live one, else one of the scene, else a kept copy of the template; null without a template.</summary>
    public static PermanentAppData? instance => _instance = _instance.Live ?? Node.Find<PermanentAppData>() ?? FromTemplate();

    public static void BuildTemplate(Node root)
    {
        root.Tag = Tag;
        root.Add<PermanentAppData>();
        root.Add<RemoveDb>();
    }

    /// <summary>Reads the catalogues again. It does not follow their changes by itself.</summary>
    public void LoadFromKeyStore()
    {
        backgroundIds = Services.Keys.LoadList(HubKeys.BgsList);
        backgorundBackColors = Services.Keys.LoadMap(HubKeys.BgsColorBack);
        backgorundFrontColors = Services.Keys.LoadMap(HubKeys.BgsColorFront);
        backgroundTiledStatus = Services.Keys.LoadMap(HubKeys.BgsTiled);
        avatarIds = Services.Keys.LoadList(HubKeys.AvatarsList);
    }

    /// <summary>Six hex digits.</summary>
    public string GetBackColor(string themeId) => backgorundBackColors[themeId];

    /// <summary>Six hex digits.</summary>
    public string GetFrontColor(string themeId) => backgorundFrontColors[themeId];

    /// <summary>"true" or "false".</summary>
    public string GetTiledStatus(string themeId) => backgroundTiledStatus[themeId];

    /// <summary>Appends the avatar ids to a list and returns that list.</summary>
    public List<string> GetAvatarList(List<string> list)
    {
        list.AddRange(avatarIds);
        return list;
    }

    /// <summary>Its own list, not a copy.</summary>
    public List<string> GetBgsList() => backgroundIds;

    protected override void OnStart() => LoadFromKeyStore();

    private static PermanentAppData? FromTemplate()
    {
        if (Assets.Template(TemplateName)?.Copy() is not { } copy)
            return null;
        copy.Name = TemplateName;
        copy.KeepAcrossScenes();
        return copy.Get<PermanentAppData>();
    }
}
