namespace qz025tramelio;

/// <summary>What both scenes are furnished with.</summary>
internal static class Furniture
{
    /// <summary>How far a rim stands out from its picture, on both sides together.</summary>
    public const float Rim = 20;

    public static readonly Colour[] ColumnColours =
        [.. new[] { 0xff8080, 0xffab52, 0xffd94d, 0x86dd72, 0x6cc8ff, 0xb794ff, 0xff9cc4 }.Select(rgb => Colour.Hex((uint)rgb))];

    extension(Node parent)
    {
        /// <summary>A picture in a white rim.</summary>
        public Image Framed(Sprite? picture, Spot at, float width, float height)
        {
            var image = parent.Box("picture", at, width, height).Add<Image>(added => added.Sprite = picture);
            image.Node.Box("rim", (0, 0), width + Rim, height + Rim).Skin("rim");
            return image;
        }

        /// <summary>The sound button and the heart, in their corner.</summary>
        public ButtonFavShifter CornerButtons()
        {
            var button = parent.Button(Icon.Sound, Anchor.TopRight);
            var shifter = button.Node.Add<ButtonShiffterSound>();
            shifter.soundButton = button.Face!;
            (shifter.soundOnSprite, shifter.soundOffSprite) = (Icon.Sound.Round, Icon.SoundOff.Round);
            button.Clicked += shifter.SoundClick;
            return parent.FavouritePair<ButtonFavShifter>(Anchor.TopRight);
        }
    }

    /// <summary>Lays a still cover over one cell of a small picture.</summary>
    public static Image CoverCell(this Image picture, int id)
    {
        float size = picture.Rect.Width / GridSizeFiter.Columns;
        var cover = picture.Node.Picture("cover", Spot.InGrid(id, GridSizeFiter.Cells, GridSizeFiter.Columns, size, size), size);
        cover.Colour = ColumnColours[id % GridSizeFiter.Columns];
        picture.Node["rim"].BringToFront();
        return cover;
    }
}
