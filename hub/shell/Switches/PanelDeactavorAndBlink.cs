/// <summary>Closes the favourite dialog after one covered frame. The cover stays shown, so it belongs in the dialog.</summary>
public sealed class PanelDeactavorAndBlink : Component
{
    public Node blackBg = null!;

    public void ClosePanel() => Run(Blink());

    private IEnumerator<Wait> Blink()
    {
        Switching.Show(blackBg);
        yield return Wait.Frame;
        PanelDeactvator.DestroyDialogs();
    }
}
