using System.Runtime.CompilerServices;

namespace Pluvo.Common;

/// <summary>What a whole screen is made of: its backdrop, its interface layer and its fade.</summary>
public static class Screens
{
    /// <summary>The sorting order of a backdrop among the sprites.</summary>
    public const int BackdropOrder = -1000;

    // Overlay canvases, from back to front. The HUD is at 0.
    public const int AboveWindowsOrder = 10;
    public const int EffectsOrder = 20;
    public const int FadeOrder = 1000;

    private static readonly ConditionalWeakTable<Scene, Node> Huds = [];

    extension(Scene scene)
    {
        /// <summary>The scene's overlay canvas, made on first use. Its object is named "Canvas".</summary>
        public Node Hud => Huds.GetValue(scene, static owner => owner.Canvas());

        /// <summary>A picture behind everything that fills the camera's view, wherever the camera goes.</summary>
        public Image Backdrop(string picture) => scene.Backdrop(Assets.Sprite(picture));

        /// <summary>A picture behind everything that fills the camera's view, wherever the camera goes.</summary>
        public Image Backdrop(Sprite picture)
        {
            var canvas = scene.Canvas("Backdrop", CanvasMode.Camera, BackdropOrder);
            // As high as the view and no narrower than the picture, so that a 4:3 view crops it instead of squeezing it.
            float width = Math.Max(scene.Camera.Viewport.Width, picture.Size.X * Screen.Height / picture.Size.Y);
            return canvas.Element("backdrop", 0, 0, width, Screen.Height).Add<Image>(image => image.Sprite = picture);
        }

        /// <summary>A sheet over the whole screen, which clears as the scene opens unless told not to.</summary>
        public ScreenFade Fade(bool opening = true, Colour? colour = null)
        {
            var sheet = scene.Canvas("Fade", order: FadeOrder).Cover("fade").Add<Image>();
            (sheet.IsSolid, sheet.Colour) = (true, (colour ?? Palette.Ink).WithAlpha(opening ? 1 : 0));
            return sheet.Node.Add<ScreenFade>(fade => fade.Sheet = sheet);
        }
    }

    /// <summary>Keeps an element of the HUD in view and in reach while a window is open.</summary>
    public static T AboveWindows<T>(this T element) where T : Component
    {
        var group = element.Node.GetOrAdd<DrawGroup>();
        (group.StandsApart, group.SortingOrder) = (true, AboveWindowsOrder);
        return element;
    }

    /// <summary>Renames an element's object, for scripts and tests that find it by name.</summary>
    public static T Named<T>(this T element, string name) where T : Component
    {
        element.Node.Name = name;
        return element;
    }
}
