namespace Pluvo.Hub;

/// <summary>The tiles of the hub's screens: a picture that arrives from a package, under a frame.</summary>
internal static class TileTemplates
{
    private static readonly Vector2 PictureSize = new(240, 200);

    public static Node Game()
    {
        var tile = Framed("game tile", TileTags.Game, "cream", takesItsPlacesColour: true);
        tile.AddLauncher();
        return tile.Node;
    }

    /// <summary>Labelled, so that a parent can tell it from a game.</summary>
    public static Node Sponsor()
    {
        var tile = Framed("sponsor tile", TileTags.Sponsor, "cream");
        tile.Node.SmallPrint("Patrocínio", (0, 106), 132);
        var click = tile.Node.Add<SponsorTweenClick>(added => added.scene = HubScenes.Advert);
        tile.Clicked += click.OnClick;
        return tile.Node;
    }

    /// <param name="amongGames">Marks it with a magnifying glass, and keeps its frame plain.</param>
    public static Node Tag(bool amongGames)
    {
        var tile = Framed("tag tile", TileTags.Search, "cream", takesItsPlacesColour: !amongGames);
        var plate = tile.Node.Box("plate", (0, -88), 212, 52).Skin("ui/pill");
        plate.PatternScale = 52 / 62f;
        plate.Node.Text("", (0, 1), 27, width: 180, lines: 1).Wraps = false;
        if (amongGames)
            tile.Node.Picture(Icon.Search.Round, (104, 82), 66).Named("mark");
        var search = tile.Node.Add<BtnSearchBehaviour>(added => added.Btn = tile.Node);
        tile.Clicked += search.OnClick;
        return tile.Node;
    }

    public static Node EmptySlot()
    {
        var slot = Node.Template("empty slot");
        slot.Rect.Size = PictureSize;
        slot.Image("home/empty-slot");
        return slot;
    }

    extension(Node parent)
    {
        /// <summary>The parent for a screen's tiles, which fits them into this room.</summary>
        public Node Shelf(Spot at, float width, float height, float largestScale = 1.3f) => parent.Box("tiles", at, 0, 0)
            .Add<TileShelf>(shelf => (shelf.room, shelf.largestScale) = (new Vector2(width, height), largestScale)).Node;

        /// <summary>A word for grown-ups on a small plate.</summary>
        public Label SmallPrint(string text, Spot at, float width)
        {
            var plate = parent.Box("small print", at, width, 32).Skin("ui/pill");
            plate.PatternScale = 0.52f;
            return plate.Node.Text(text, (0, 1), 20, width: width - 16, lines: 1);
        }

        /// <summary>Makes this rectangle show a picture from a package. It is unseen until the picture arrives.</summary>
        public ImageLoaderFromAssetBundle AwaitsPicture()
        {
            parent.Add<Image>().Colour = Colour.Clear;
            return parent.Add<ImageLoaderFromAssetBundle>();
        }

        /// <summary>A frame for a picture of a tile's size.</summary>
        public Image Frame(string colour) => parent.Image($"home/frame-{colour}").Named("frame");
    }

    private static Button Framed(string name, string tag, string colour, bool takesItsPlacesColour = false)
    {
        var tile = Node.Template(name);
        tile.Tag = tag;
        tile.Rect.Size = PictureSize;
        tile.AwaitsPicture();
        var frame = tile.Frame(colour);
        tile.Add<TileLook>().frame = takesItsPlacesColour ? frame : null;
        return tile.Add<Button>();
    }
}
