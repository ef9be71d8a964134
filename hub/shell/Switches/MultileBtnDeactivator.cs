/// <summary>A button that hides two others, and can bring the first back.</summary>
public sealed class MultileBtnDeactivator : Component
{
    public Node btn = null!;
    public Node btn2 = null!;

    public void OnClick() => Switching.Hide(btn, btn2);

    public void Act() => Switching.Show(btn);
}
