namespace qz010lotur;

/// <summary>Keeps a flat picture facing the same way as the camera.</summary>
public sealed class LookAt : Component
{
    public Node m_Camera = null!;

    protected override void OnLateFrame() => Node.Rotation = m_Camera.Rotation;
}
