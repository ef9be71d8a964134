/// <summary>A button that wakes a controller's object.</summary>
public sealed class MsgSendToPanelLoad : Component
{
    public Node? AcCtrl;

    public void OnClick() => Switching.Show(AcCtrl);
}
