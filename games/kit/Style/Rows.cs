namespace Pluvo.Kit;

/// <summary>Builds rows of lives and of stars.</summary>
public static class Rows
{
    /// <summary>From this size on, stars have faces and stand in an arch.</summary>
    private const float BigStar = 100;

    extension(Node parent)
    {
        /// <summary>Hearts, all full.</summary>
        public IconRow Lives(int count, Spot at, float size = 68) =>
            parent.Row("lives", Icon.Heart.Badge, Icon.HeartEmpty.Badge, count, at, size, shown: count);

        /// <summary>Stars, all empty unless some are <paramref name="earned"/>.</summary>
        public IconRow Stars(Spot at, int earned = 0, int count = 3, float size = 140)
        {
            string star = size >= BigStar ? "ui/badge/big-star" : "ui/badge/star";
            var row = parent.Row("stars", Assets.Sprite(star), Assets.Sprite($"{star}-empty"), count, at, size, earned);
            for (int i = 0; size >= BigStar && i < count; i++)
            {
                float fromMiddle = (2 * i - (count - 1f)) / Math.Max(1, count - 1);
                var place = row.Node.Children[i];
                place.Angle = -12 * fromMiddle;
                place.Rect.Position += new Vector2(0, size * (0.08f - 0.16f * fromMiddle * fromMiddle));
            }

            return row;
        }

        /// <summary>A row of the game's own pictures. Without an empty picture, a shadow of the full one stands in.</summary>
        public IconRow Row(string name, Sprite full, Sprite? empty, int count, Spot at, float size = 68, int shown = 0)
        {
            using var building = Node.Building();
            var row = parent.Box(name, at, size * count, size).Add<IconRow>();
            row.Icons = new Image[count];
            for (int i = 0; i < count; i++)
            {
                var place = row.Node.Picture(empty ?? full, Spot.InGrid(i, count, count, size, 0), size).Named($"{name}-{i + 1}");
                place.Colour = empty is null ? Palette.Ink.WithAlpha(0.35f) : Colour.White;
                place.Node.Add<Springy>();
                row.Icons[i] = place.Node.Picture(full, (0, 0), size).Named("full");
                row.Icons[i].Node.Add<Springy>().PopsFrom = 0.2f;
                row.Icons[i].Node.Active = i < shown;
            }

            return row;
        }
    }
}
