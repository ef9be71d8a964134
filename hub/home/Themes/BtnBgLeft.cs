/// <summary>The arrow to the left of the theme grid. The grid has no pages, so nothing answers it.</summary>
public sealed class BtnBgLeft : Component
{
    public void OnClick() => Node.Find(BgController.ObjectName)?.Send("LeftClick");
}
