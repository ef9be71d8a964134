namespace Pluvo.Games.Park;

/// <summary>Adds an empty anchor for tiles each time it is enabled.</summary>
public sealed class SnapTiledSprite : Component
{
    protected override void OnEnable() => Node.Child("tiled");
}
