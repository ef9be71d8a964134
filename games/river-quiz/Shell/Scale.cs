namespace qz011brane;

/// <summary>Sizes something that stands inside a leaf, or on a camera's canvas, as if it stood in the world.</summary>
public sealed class Scale : Component
{
    public void SetScale(float s) => Node.LocalScale = new(100 * s, 100 * s, 1);
}
