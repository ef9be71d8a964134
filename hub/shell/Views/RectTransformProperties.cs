/// <summary>A note of a rectangle's size; it has no behaviour.</summary>
public sealed class RectTransformProperties : Component
{
    public float rectWidth;
    public float rectHeight;
    public Node? Pn;
}
