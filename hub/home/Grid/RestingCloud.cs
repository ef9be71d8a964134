namespace Pluvo.Hub;

/// <summary>Shows a sleeping cloud in a place of the grid while no tile covers it.</summary>
public sealed class RestingCloud : Component, IDormant
{
    private const float CoveringScale = 0.8f;

    public Node cloud = null!;

    protected override void OnLateFrame()
    {
        bool isCovered = false;
        for (int i = 0; i < Node.Children.Count; i++)
            isCovered |= Node.Children[i] is { Active: true, Scale: > CoveringScale } tile && tile != cloud;
        cloud.Active = !isCovered;
    }
}
