/// <summary>A button that shows another.</summary>
public sealed class BtnActivator : Component
{
    public Node btn = null!;

    public void OnClickAc() => Switching.Show(btn);
}
