namespace Pluvo.Kit;

/// <summary>Builds rows of lives and of other things to count.</summary>
public static class Rows
{
    extension(Node parent)
    {
        /// <summary>Hearts, all full.</summary>
        public IconRow Lives(int count, Spot at, float size = 68) =>
            parent.Row("lives", Icon.Heart.Badge, Icon.HeartEmpty.Badge, count, at, size, shown: count);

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
                row.Icons[i] = place.Node.Picture(full, (0, 0), size).Named("full");
                row.Icons[i].Node.Add<Springy>().PopsFrom = 0.2f;
                row.Icons[i].Node.Active = i < shown;
            }

            return row;
        }
    }
}
