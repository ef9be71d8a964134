namespace qz012kelmo;

/// <summary>Takes its picture from another object's.</summary>
public sealed class WallRenderer : Component
{
    public SpriteView render = null!;

    protected override void OnCreate() => Get<SpriteView>().Sprite = render.Sprite;
}
