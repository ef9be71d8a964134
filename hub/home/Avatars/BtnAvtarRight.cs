/// <summary>The arrow to the right of the avatar grid. The grid has no pages, so nothing answers it.</summary>
public sealed class BtnAvtarRight : Component
{
    public void OnClick() => Node.Find(AvatarController.ObjectName)?.Send("RightClick");
}
