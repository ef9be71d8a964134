/// <summary>A button that hides up to two panels.</summary>
public sealed class MultiplePanelDeacvator : Component
{
    public Node? panel1;
    public Node? panel2;

    public void ClosePanel() => Switching.Hide(panel1, panel2);
}
