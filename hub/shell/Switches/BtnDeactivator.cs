/// <summary>A button that removes another for good.</summary>
public sealed class BtnDeactivator : Component
{
    public Node btn = null!;

    public void OnClick()
    {
        Switching.Hide(btn);
        btn.Live?.Destroy();
    }

    public void Act() => Switching.Show(btn);
}
