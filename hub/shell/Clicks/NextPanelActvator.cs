/// <summary>Pulses when clicked, then swaps one panel for the next.</summary>
public sealed class NextPanelActvator : ClickAnimator
{
    public Node panelToDeactivate = null!;
    public Node panelToActivate = null!;

    public void onClick()
    {
        PulseThen(Swap);
        Log.Info("OK");
    }

    private void Swap()
    {
        panelToDeactivate.Active = false;
        panelToActivate.Active = true;
    }
}
