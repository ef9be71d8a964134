/// <summary>A button that asks a <see cref="SaveBehaviour"/> for its notice.</summary>
public sealed class PanelMessagerToSave : Component
{
    public Node savePanelController = null!;

    public void onClick() => savePanelController.Send(nameof(SaveBehaviour.activate));
}
