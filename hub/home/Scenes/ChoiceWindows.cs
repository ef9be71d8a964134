/*
 * Avatars and Themes each put a controller on a named child of the window and give it a scrolling
 * grid, a mark template and a button template. Grid, Choice and Mark hold what the two have in
 * common; the callers add the cell size, the ring and the component that handles the choice. The
 * button template and the controller share one mark template.
 */
namespace Pluvo.Hub;

/// <summary>Builds the scrolling grids of avatars and themes, with their button and mark templates.</summary>
internal static class ChoiceWindows
{
    public static AvatarController Avatars(Node window)
    {
        var grid = window.Child(AvatarController.ObjectName).Add<AvatarController>();
        grid.avatarPanel = Grid(window, new Vector2(136));
        grid.selected = Mark("profile/ring", (46, -42));

        var button = Choice("avatar", BtnChangeAvatar.Tag, 136, 136);
        var choose = button.Node.Add<BtnChangeAvatar>();
        choose.selected = grid.selected;
        // The loaded picture lies on the feedback's face, and the same image serves as the
        // button's Face. The theme button differs: its image is on the button's own node.
        choose.buttonImage = button.Face = LoadedImage(button.Feedback.Face.Node);
        button.Feedback.Face.Node.Cover(BtnChangeAvatar.MarkPlace);
        // Choice has already subscribed the sparkles, so they start before the choice is handled.
        button.Clicked += choose.OnClick;
        grid.avatarButton = button.Node;
        return grid;
    }

    public static BgController Themes(Node window)
    {
        var grid = window.Child(BgController.ObjectName).Add<BgController>();
        grid.bgPanel = Grid(window, new Vector2(232, 140));
        grid.selected = Mark("profile/card-ring", (90, -42));

        var button = Choice("theme", BtnChangeBg.Tag, 232, 140);
        var choose = button.Node.Add<BtnChangeBg>();
        (choose.selected, choose.Backgroudbutton) = (grid.selected, button);
        button.Face = LoadedImage(button.Node);
        button.Node.Cover(BtnChangeBg.MarkPlace);
        button.Clicked += choose.OnClick;
        grid.bgButton = button.Node;
        return grid;
    }

    /// <summary>An image that stays clear until its loader delivers.</summary>
    public static Image LoadedImage(Node node)
    {
        var image = node.Add<Image>(added => (added.Colour, added.KeepsAspect) = (Colour.Clear, true));
        node.Add<ImageLoaderFromAssetBundle>();
        return image;
    }

    private static Node Grid(Node window, Vector2 cell)
    {
        // The list takes its size from the window, which must be sized first. The scroll view's
        // content is returned, because that is where the buttons belong.
        var content = window.Box("list", (0, 0), window.Rect.Width, window.Rect.Height).AsScrollView().Content!.Node;
        content.Add<GridLayout>(grid =>
        {
            grid.Cell = cell;
            grid.Gap = new(10);
            grid.Margin = new(12);
            grid.FitsCells = true;
        });
        return content;
    }

    private static Button Choice(string name, string tag, float width, float height)
    {
        var node = Node.Template(name);
        node.Tag = tag;
        node.Rect.Size = new Vector2(width, height);
        var button = node.AsButton();

        // The chosen one takes no more taps, but must not look switched off.
        button.DisabledTint = Colour.White;
        button.Feedback.Sound = "sfx/select";
        button.Clicked += () => Effects.Sparkles(node);
        return button;
    }

    private static Node Mark(string ring, Spot tickAt)
    {
        var mark = Node.Template(ChoiceGrid.MarkName);
        mark.Tag = ChoiceGrid.MarkTag;
        // With no size of its own, the mark is placed by its centre. The tick of an avatar at 46
        // reaches 46 + 27 = 73, just past the 68 of half a cell.
        mark.Rect.Size = Vector2.Zero;
        mark.Picture(ring, (0, 0));
        mark.Box("tick", tickAt, 54, 54).SpringyFace(popsFrom: 0.2f).Node.Picture(Icon.Check.Round, (0, 0), 54);
        return mark;
    }
}
