namespace Pluvo.Kit;

/// <summary>Frames games that are laid out for 4:3.</summary>
public static class NarrowScreens
{
    private const float SideWidth = (Screen.Width - Screen.Height * 4 / 3) / 2;

    /// <summary>Narrows the camera to 960x720 and decorates what is left. The HUD still has the whole screen.</summary>
    /// <param name="picture">The left side, 160x720; the right side is its mirror image.</param>
    public static Node Sides(this Scene scene, string picture = "ui/side")
    {
        scene.Camera.Viewport = new Area(SideWidth, 0, Screen.Width - 2 * SideWidth, Screen.Height);
        var sides = scene.Canvas("Sides", order: -1);
        sides.Box("left-side", Anchor.Left.By(SideWidth / 2, 0), SideWidth, Screen.Height).Skin(picture);
        sides.Box("right-side", Anchor.Right.By(-SideWidth / 2, 0), SideWidth, Screen.Height).Skin(picture).Node.LocalScale =
            new Vector3(-1, 1, 1);
        return sides;
    }
}
