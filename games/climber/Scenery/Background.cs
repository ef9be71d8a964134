namespace qz012kelmo;

/// <summary>The sky, which covers one and a half screens, or a layer that sinks as the heroine climbs.</summary>
public sealed class Background : Component
{
    private const float Cover = 1.5f;

    public StageController sControl = null!;

    /// <summary>0 for the sky. A layer needs 0.5 or more: below that it plummets.</summary>
    public float parallaxMod;
    public float speedMod = 1;

    public void UpdParallax(float movement)
    {
        if (parallaxMod == 0)
            return;

        float drop = Math.Max(speedMod * movement * parallaxMod, (parallaxMod - 0.5f) * sControl.screenBot);
        Node.XY = new(0, Node.Y - drop);
    }

    protected override void OnStart()
    {
        Node.LocalScale = Vector3.One;
        if (parallaxMod != 0)
            return;

        var size = Screen.Size * (Camera.Main.HalfHeight * 2 * Cover / Screen.Height);
        Node.LocalScale = (size / Get<SpriteView>().Sprite!.WorldSize).WithZ(1);
        Node.Position = Vector3.Zero;
    }
}
