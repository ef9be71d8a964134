/// <summary>Centres its sprite and scales it to span the longer side of the camera's view.</summary>
public sealed class Resize : Component
{
    protected override void OnStart()
    {
        var (view, sprite) = (Camera.Main.View, Get<SpriteView>().Bounds);
        float factor = view.Width >= view.Height ? view.Width / sprite.Width : view.Height / sprite.Height;
        Node.LocalScale *= new Vector3(factor, factor, 1);
        Node.Position = Vector3.Zero;
    }
}
