/// <summary>The arrow to the left of the avatar grid. The grid has no pages, so it changes nothing.</summary>
public sealed class BtnAvtarLeft : Component
{
    public void OnClick() => Node.Find(AvatarController.ObjectName)?.Send(nameof(AvatarController.LeftClick));
}
