/// <summary>The arrow to the right of the avatar grid. The grid has no pages, so it changes nothing.</summary>
public sealed class BtnAvtarRight : Component
{
    public void OnClick() => Node.Find(AvatarController.ObjectName)?.Send(nameof(AvatarController.RightClick));
}
