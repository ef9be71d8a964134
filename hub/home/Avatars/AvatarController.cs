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

    /// <summary>The arrows ask for the page before; the grid shows all of its buttons at once, so there is none.</summary>
    public void LeftClick()
    {
    }

    /// <summary>Likewise for the page after.</summary>
    public void RightClick()
    {
    }

    protected override void OnStart()
    {
        Loader();
        SetSelected();
    }
}
