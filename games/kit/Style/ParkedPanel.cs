namespace Pluvo.Kit;

/// <summary>Keeps a panel's contents off while it is parked, so that they cost nothing and pop in afresh when shown.</summary>
public sealed class ParkedPanel : Component
{
    public Node contents = null!;

    public event Action? Shown;

    protected override void OnLateFrame()
    {
        bool inView = Screen.Area.Contains(Node.XY);
        if (contents.Active == inView)
            return;
        contents.Active = inView;
        if (inView)
            Shown?.Invoke();
    }
}
