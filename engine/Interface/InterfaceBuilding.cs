namespace Pluvo.Engine;

/// <summary>Builds plain interface elements. Positions are pixels from the middle of the parent, y up.</summary>
public static class InterfaceBuilding
{
    /// <summary>Creates a canvas and gives its object. A world canvas starts at a hundred pixels to the unit.</summary>
    public static Node Canvas(this Scene scene, string name = "Canvas", CanvasMode mode = CanvasMode.Overlay, int order = 0) =>
        scene.Child(name).AsCanvas(mode, order);

    /// <summary>Makes an existing object a canvas.</summary>
    public static Node AsCanvas(this Node node, CanvasMode mode = CanvasMode.Overlay, int order = 0)
    {
        if (mode == CanvasMode.World)
            (node.Rect.Size, node.LocalScale) = (Screen.Size, new Vector3(0.01f));
        node.Add<Canvas>(canvas => (canvas.Mode, canvas.SortingOrder) = (mode, order)).Prepare();
        return node;
    }

    extension(Node parent)
    {
        /// <summary>Its rectangle, added on first use.</summary>
        public UiRect Rect => parent.GetOrAdd<UiRect>();

        /// <summary>An empty rectangle.</summary>
        public Node Element(string name, float x = 0, float y = 0, float width = 0, float height = 0)
        {
            var node = parent.Child(name);
            node.Rect.Place(Anchor.Centre, x, y).Size = new(width, height);
            return node;
        }

        /// <summary>An empty rectangle that covers its parent.</summary>
        public Node Cover(string name) => parent.Child(name).Rect.Stretch().Node;

        /// <summary>A picture at its own size, on an object named after it; one with borders is sliced.</summary>
        public Image Image(string picture, float x = 0, float y = 0) => parent.Image(Assets.Sprite(picture), x, y);

        /// <summary>A picture at its own size, on an object named after it; one with borders is sliced.</summary>
        public Image Image(Sprite picture, float x = 0, float y = 0)
        {
            var image = parent.Element(picture.ShortName, x, y, picture.Size.X, picture.Size.Y).Add<Image>();
            (image.Sprite, image.Rect.Pivot) = (picture, picture.Pivot);
            image.Fit = picture.Border == default ? Fit.Stretched : Fit.Sliced;
            return image;
        }

        /// <summary>Text in a box; without a width it does not wrap, and without a height it does not shrink for it.</summary>
        public Label Label(string text, float size, float x = 0, float y = 0, float width = 0, float height = 0) =>
            parent.Element("label", x, y, width, height).Add<Label>(label => (label.Text, label.FontSize) = (text, size));
    }
}
