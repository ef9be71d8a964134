/// <summary>A button that flips the parents' use-control switch.</summary>
public sealed class ButtonSendMessageToChangeToggle : Component
{
    public Node controller = null!;

    public void OnClick() => controller.Send(nameof(UseControlBehaviour.ChangeToggle));
}
