/// <summary>Moves its object between two points of the world as a scrollbar moves.</summary>
public sealed class ScrollBarTest : Component
{
    public Scrollbar? scrollbar;
    public Vector3 minPosition;
    public Vector3 maxPosition;

    public void onScroll(float value) => Node.Position = Vector3.Lerp(minPosition, maxPosition, value);

    protected override void OnCreate() => scrollbar?.Changed += onScroll;
}
