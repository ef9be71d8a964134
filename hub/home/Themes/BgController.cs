/// <summary>Builds the grid of themes, once, and marks the saved one.</summary>
public sealed class BgController : Component
{
    public const string ObjectName = "Bg-Controller";

    public int bgMin;
    public int bgMax;
    public Node bgButton = null!;
    public Node bgPanel = null!;
    public Node selected = null!;
    public List<Node> Bgs = [];

    public static Node[] Sort(Node[] objects) => objects.SortByName();

    public void Loader()
    {
        var ids = PermanentAppData.instance!.GetBgsList();
        (bgMin, bgMax) = (0, ids.Count);
        Bgs = ChoiceGrid.Fill(bgPanel, bgButton, "Bg", ids, AssetBundleTag.themes);
    }

    public void SetSelected() => ChoiceGrid.MarkSaved(Bgs, Services.Keys.LoadString(HubKeys.Bg), BtnChangeBg.MarkPlace, selected);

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
