namespace qz010lotur;

/// <summary>Hides a group on a canvas, where depth means nothing by itself, while it lies too far back.</summary>
public sealed class DepthCurtain : Component
{
    public float depth;

    protected override void OnEnable() => OnLateFrame();

    protected override void OnLateFrame()
    {
        var group = Get<DrawGroup>();
        group.TakesPresses = Node.LocalPosition.Z < depth;
        group.Alpha = group.TakesPresses ? 1 : 0;
    }
}
