/// <summary>Builds the grid of avatars, once, and marks the saved one.</summary>
public sealed class AvatarController : Component
{
    public const string ObjectName = "Avatar-Controller";

    public int avtMin;
    public int avtMax;
    public Node avatarButton = null!;
    public Node avatarPanel = null!;
    public Node selected = null!;
    public List<Node> Avatars = [];

    public static Node[] Sort(Node[] objects) => objects.SortByName();

    public void Loader()
    {
        var ids = Node.FindTagged(PermanentAppData.Tag)!.Get<PermanentAppData>().GetAvatarList([]);
        (avtMin, avtMax) = (0, ids.Count);
        Avatars = ChoiceGrid.Fill(avatarPanel, avatarButton, "Avt", ids, AssetBundleTag.avatars);
    }

    public void SetSelected() =>
        ChoiceGrid.MarkSaved(Avatars, Services.Keys.LoadString(HubKeys.Avatar), BtnChangeAvatar.MarkPlace, selected);

    protected override void OnStart()
    {
        Loader();
        SetSelected();
    }
}
