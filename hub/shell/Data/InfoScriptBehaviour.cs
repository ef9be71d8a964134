/// <summary>The avatar, theme and game last chosen in this run. Every getter and setter acts on <see cref="instance"/>.</summary>
public sealed class InfoScriptBehaviour : Component
{
    public const string TemplateName = "clkedInfo";

    public string AvatarId = "";
    public string BgId = "";
    public string GameName = "";

    private static InfoScriptBehaviour? _instance;

    /// <summary>The live one, else one of the scene, else a kept copy of the template.</summary>
    public static InfoScriptBehaviour instance =>
        _instance = _instance.Live ?? Node.Find<InfoScriptBehaviour>() ?? FromTemplate();

    public static void BuildTemplate(Node root) => root.Add<InfoScriptBehaviour>();

    public void SetAvatarId(string id) => instance.AvatarId = id;

    public string GetAvatarId() => instance.AvatarId;

    public void SetBgId(string id) => instance.BgId = id;

    public string GetBgId() => instance.BgId;

    public void SetGameId(string id) => instance.GameName = id;

    public string GetGameId() => instance.GameName;

    private static InfoScriptBehaviour FromTemplate()
    {
        var record = Assets.Template(TemplateName) ?? throw new InvalidOperationException($"There is no \"{TemplateName}\".");
        var copy = record.Copy();
        copy.KeepAcrossScenes();
        return copy.Get<InfoScriptBehaviour>();
    }
}
