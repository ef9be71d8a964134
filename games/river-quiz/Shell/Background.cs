namespace qz011brane;

/// <summary>Centres and sizes the still picture behind the river.</summary>
public sealed class Background : Component
{
    private const float Size = 0.010515f;

    protected override void OnStart() => (Node.X, Node.LocalScale) = (0, new Vector3(Size, Size, 1));
}
