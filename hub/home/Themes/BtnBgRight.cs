/// <summary>The arrow to the right of the theme grid. The grid has no pages, so it changes nothing.</summary>
public sealed class BtnBgRight : Component
{
    public void OnClick() => Node.Find(BgController.ObjectName)?.Send(nameof(BgController.RightClick));
}
