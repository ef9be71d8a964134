namespace Pluvo.Common;

/// <summary>Builds lettering. Every text shrinks to fit its box.</summary>
public static class Texts
{
    /// <summary>The room between the home button and the two buttons of the other corner.</summary>
    private const float TitleWidth = 780;

    extension(Node parent)
    {
        /// <summary>Outlined lettering, which reads on any backdrop.</summary>
        public Label Title(string text, Spot at, float size = 80, Colour? colour = null, float width = TitleWidth, int lines = 1)
        {
            var label = parent.Text(text, at, size, colour ?? Palette.Sun, width, lines).Named("title");
            (label.Outline, label.Shadow) = (1 + size * 0.09f, new Vector2(0, -size * 0.08f));
            label.OutlineColour = label.ShadowColour = Palette.Ink;
            return label;
        }

        /// <summary>Plain ink text, for cream and white grounds.</summary>
        public Label Text(string text, Spot at, float size = 34, Colour? colour = null, float width = 520, int lines = 2)
        {
            var label = parent.Box("text", at, width, MathF.Ceiling(size * 1.2f * lines) + 1).Add<Label>();
            (label.Text, label.FontSize, label.Colour) = (text, size, colour ?? Palette.Ink);
            return label;
        }

        /// <summary>A heading on a ribbon. The ribbon is the label's parent.</summary>
        public Label Ribbon(string text, Spot at, float width = 520, Colour? colour = null)
        {
            var ribbon = parent.Box("ribbon", at, width, 108).Skin("ui/ribbon", colour ?? Palette.Coral).Node;
            return ribbon.Title(text, (0, 14), 48, Colour.White, width - 150);
        }

        /// <summary>A sentence on a cream strip: the one line of a tutorial. The strip is the label's parent.</summary>
        public Label Hint(string text, Spot at, float width = 720) =>
            parent.Panel(at, width, 104).Text(text, (0, 8), 36, width: width - 56, lines: 1);

        /// <summary>A speech bubble that pops up when switched on. Its tail is at the bottom left or bottom right.</summary>
        public SpeechBubble Bubble(string text, Spot at, float width = 420, float height = 140, Anchor tail = Anchor.BottomLeft)
        {
            using var building = Node.Building();
            var bubble = parent.Box("bubble", at, width, height).Add<SpeechBubble>();
            var face = bubble.Node.SpringyFace(popsFrom: 0.5f).Node.Skin("ui/bubble").Node;
            float side = tail.Share.X > 0.5f ? -1 : 1;
            var tip = face.Image("ui/bubble-tail");
            tip.Rect.Place(tail, tail == Anchor.BottomCentre ? 0 : side * 76, 0);
            tip.Node.LocalScale = new Vector3(side, 1, 1);
            bubble.Text = face.Text(text, (0, 4), width: width - 56);
            bubble.Text.Rect.Height = height - 36;
            return bubble;
        }
    }
}
