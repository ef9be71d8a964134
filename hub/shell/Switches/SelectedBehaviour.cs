/// <summary>Remembers which object is the chosen one; it has no behaviour.</summary>
public sealed class SelectedBehaviour : Component
{
    public Node? selected;
}
