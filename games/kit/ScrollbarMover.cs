namespace Pluvo.Kit;

/// <summary>Moves its object between two places with a scrollbar.</summary>
public abstract class ScrollbarMover : Component
{
    public Scrollbar? scrollbar;
    public Vector3 minPosition, maxPosition;

    public void onScroll(float value) => Node.Position = Maths.Mix(minPosition, maxPosition, value);

    protected override void OnCreate() => scrollbar?.Changed += onScroll;
}
