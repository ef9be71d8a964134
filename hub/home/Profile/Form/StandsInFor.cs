namespace Pluvo.Hub;

/// <summary>Hides another object for as long as its own is shown.</summary>
public sealed class StandsInFor : Component
{
    public Node? other;

    protected override void OnEnable() => Switching.Hide(other);

    protected override void OnDisable() => Switching.Show(other);
}
