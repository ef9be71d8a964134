namespace Pluvo.Common;

/// <summary>Builds counters and progress bars.</summary>
public static class Meters
{
    private const float BadgeSize = 84;
    private const float BarHeight = 44;

    extension(Node parent)
    {
        /// <summary>A counter named after its icon: "star-counter". A clock, which never stops changing, only twitches.</summary>
        public Counter Counter(Icon icon, Spot at, string text = "0", float width = 200)
        {
            var counter = parent.Counter(icon.Badge, at, text, width);
            if (icon == Icon.Clock)
                counter.Bump = 1.08f;
            return counter;
        }

        /// <summary>A counter with a picture of the game's own, named after it: "apple-counter".</summary>
        public Counter Counter(Sprite badge, Spot at, string text = "0", float width = 200)
        {
            var counter = parent.Box($"{badge.ShortName}-counter", at, width, BadgeSize).Add<Counter>();
            counter.Node.Box("pill", (BadgeSize / 4, 0), width - BadgeSize / 2, 62).Skin("ui/pill");
            counter.Text = counter.Node.Text(text, (BadgeSize / 2 - 10, 2), 38, width: width - BadgeSize - 18, lines: 1);
            counter.Text.Wraps = false;
            counter.Badge = counter.Node.Picture(badge, Anchor.Left.By(BadgeSize / 2, 2), BadgeSize).Named("badge");
            counter.Badge.Node.Add<Springy>();
            return counter;
        }

        /// <summary>A progress bar. It gives the image whose <c>Fill</c> to set; the whole bar is that image's parent.</summary>
        public Image Bar(Spot at, float width = 360, Colour? colour = null, Sprite? badge = null, float fill = 0)
        {
            const float rim = 5;
            const float discSize = 88;
            float indent = badge is null ? 0 : discSize * 0.7f;
            var bar = parent.Box("bar", at, width, BarHeight);
            var middle = new Vector2(indent / 2, 0);
            bar.Box("track", middle, width - indent, BarHeight).Skin("ui/bar");
            var inside = bar.Box("fill", middle, width - indent - 2 * rim, BarHeight - 2 * rim);
            var level = inside.Skin("ui/bar-fill", colour ?? Palette.Leaf);
            level.Fill = fill;
            bar.Box("line", middle, width - indent, BarHeight).Skin("ui/bar-line");
            if (badge is not null)
            {
                var disc = bar.Picture("ui/knob", Anchor.Left.By(discSize / 2, 0), discSize).Named("disc");
                disc.Node.Picture(badge, (0, 2), discSize * 0.66f).Named("badge");
            }

            return level;
        }
    }
}
