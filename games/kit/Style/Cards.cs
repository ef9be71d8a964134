namespace Pluvo.Kit;

/// <summary>Builds the cards of selection screens.</summary>
public static class Cards
{
    private const float Rim = 22;

    /// <summary>The height of the card's lip and shadow, below its face.</summary>
    private const float Foot = 22;

    extension(Node parent)
    {
        /// <summary>A picture over a caption, named by the caption.</summary>
        public ChoiceCard Card(
            Sprite picture, string caption, Spot at, Action? action = null,
            Colour? colour = null, float width = 260, float height = 320)
        {
            var card = Blank(parent.Box(caption == "" ? picture.ShortName : caption, at, width, height), action, colour);
            var face = card.Button.Face!.Node;
            float band = caption == "" ? Rim - 8 : 64;
            card.Picture = Inset(face, picture, band);
            card.Caption = face.Title(caption, Anchor.BottomCentre.By(0, Foot + band / 2), 36, Colour.White, width - 2 * Rim);
            return Finish(card);
        }
    }

    private static ChoiceCard Blank(Node node, Action? action, Colour? colour)
    {
        var card = node.Add<ChoiceCard>();
        card.Button = node.AsButton(action);
        card.Button.Face = card.Button.Feedback.Face.Node.Skin("ui/card", colour ?? Palette.Sky);
        card.Button.DisabledTint = Colour.White;
        card.Button.Feedback.RefusalSound = "sfx/locked";
        return card;
    }

    /// <summary>The picture on a cream plate, above a band of that height. An opaque one, a scene, fills the plate.</summary>
    private static Image Inset(Node face, Sprite picture, float band)
    {
        var size = face.Rect.Size - new Vector2(2 * Rim, Rim + Foot + band);
        var plate = face.Box("plate", (0, (Foot + band - Rim) / 2), size.X, size.Y).Skin("ui/plate", Palette.Cream);
        plate.PatternScale = 0.35f;
        var scales = size / picture.Size;
        bool fills = picture.Texture.IsOpaque;
        var shown = picture.Size * (fills ? Math.Max(scales.X, scales.Y) : Math.Min(scales.X, scales.Y) * 0.94f);
        if (fills)
            plate.Node.Add<Clip>();
        var image = plate.Node.Picture(picture, (0, 0), Math.Max(shown.X, shown.Y)).Named("picture");
        face.Box("plate-line", plate.Rect.Position, size.X + 12, size.Y + 12).Skin("ui/picture-frame");
        return image;
    }

    private static ChoiceCard Finish(ChoiceCard card)
    {
        var face = card.Button.Face!.Node;
        var size = face.Rect.Size;
        // A picture still shows through the veil, as something to look forward to.
        card.Lock = face.Cover("lock").Skin("ui/card", Palette.Grey.WithAlpha(0.68f)).Node;
        card.Lock.Picture(Icon.Lock.Badge, (0, 10), Math.Min(110, size.X * 0.55f));
        card.Mark = face.Box("mark", (0, 4), size.X + 28, size.Y + 20).Skin("ui/card-ring").Node;
        card.Mark.Picture(Icon.Check.Badge, Anchor.TopRight.By(-22, -22), 76).Node.Add<Springy>(tick => tick.PopsFrom = 0.2f);
        card.Lock.Active = card.Mark.Active = false;
        return card;
    }
}
