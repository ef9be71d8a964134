/// <summary>The profile's confirm button: it asks for the save.</summary>
public sealed class PlprefmessageController : Component
{
    public Node Controller = null!;

    public void OnClick() => Controller.Send(nameof(PLayerPrefsController.onClickMessageReciver));
}
