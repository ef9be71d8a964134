namespace Pluvo.Common;

/// <summary>Builds pictures, and the sliced shapes that other elements stand on.</summary>
public static class Skins
{
    extension(Node parent)
    {
        /// <summary>A picture that fits a square of that size, or has its own size.</summary>
        public Image Picture(string picture, Spot at, float size = 0) => parent.Picture(Assets.Sprite(picture), at, size);

        /// <summary>A picture that fits a square of that size, or has its own size.</summary>
        public Image Picture(Sprite picture, Spot at, float size = 0)
        {
            var box = picture.SizeWithin(size);
            return parent.Box(picture.ShortName, at, box.X, box.Y).Show(picture);
        }

        /// <summary>A cream panel with an outline, to set things on.</summary>
        public Node Panel(Spot at, float width, float height) => parent.Box("panel", at, width, height).Skin("ui/panel").Node;

        /// <summary>A sunken patch within a panel or a window.</summary>
        public Node Well(Spot at, float width, float height) => parent.Box("well", at, width, height).Skin("ui/well").Node;

        /// <summary>
        /// Dresses this rectangle in a sliced picture. Given a colour, the picture is tinted and its "-line" partner is laid
        /// over it, so that the outline stays ink.
        /// </summary>
        public Image Skin(string picture, Colour? colour = null)
        {
            var image = parent.Show(Assets.Sprite(picture));
            image.Colour = colour ?? Colour.White;
            if (colour is not null && Assets.Find<Sprite>($"{picture}-line") is { } line)
                parent.Cover("line").Show(line);
            return image;
        }

        /// <summary>An inner rectangle as large as this one, whose scale is a spring's.</summary>
        public Springy SpringyFace(float popsFrom = 1) => parent.Cover("face").Add<Springy>(spring => spring.PopsFrom = popsFrom);

        internal Image Show(Sprite picture) => parent.Add<Image>(image =>
        {
            (image.Sprite, image.KeepsAspect) = (picture, true);
            image.Fit = picture.Border == default ? Fit.Stretched : Fit.Sliced;
        });
    }

    internal static Vector2 SizeWithin(this Sprite picture, float side) =>
        side > 0 ? picture.Size * side / Math.Max(picture.Size.X, picture.Size.Y) : picture.Size;
}
