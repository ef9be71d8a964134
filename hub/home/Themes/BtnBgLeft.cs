/// <summary>The arrow to the left of the theme grid. The grid has no pages, so it changes nothing.</summary>
public sealed class BtnBgLeft : Component
{
    public void OnClick() => Node.Find(BgController.ObjectName)?.Send(nameof(BgController.LeftClick));
}
