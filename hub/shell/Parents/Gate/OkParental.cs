/// <summary>The gate's confirm key.</summary>
public sealed class OkParental : Component
{
    public Node controller = null!;

    public void OnClick()
    {
        Services.Analytics.Send("ScreenView:Parents:Account:Enter");
        // The message goes by method name, to the node that GateWindow gives: the gate's own.
        controller.Send(nameof(ParentalControl.Check));
    }
}
