/*
 * OnStart builds a clipped view with a column of boxes in a content node; each frame with a touch
 * then adds the first finger's vertical travel to scrollPosition and puts the content there.
 */
namespace qz006rustq;

/// <summary>A diagnostic for touch scrolling: twenty boxes that follow the first finger, wherever it is.</summary>
public sealed class ScroolView : Component
{
    private const int Boxes = 20;
    private const float ContentHeight = 560;

    /// <summary>In pixels from the screen's top left.</summary>
    private static readonly Area View = new(110, 50, 130, 150);

    private Node content = null!;
    private Pointer? touch;

    public Vector2 scrollPosition { get; private set; }

    protected override void OnStart()
    {
        var view = Node.Box("view", Anchor.TopLeft.By(View.Centre.X, -View.Centre.Y), View.Width, View.Height);
        view.Add<Clip>();
        content = view.Child("content");
        for (int i = 0; i < Boxes; i++)
        {
            // Rows are 28 apart, so twenty of them fill 560, the ContentHeight that bounds the
            // scroll.
            var box = content.Element("box", (100 - View.Width) / 2, View.Height / 2 - (50 + 28 * i) - 12.5f, 100, 25);
            box.Add<Image>(image => image.IsSolid = true);
            box.Text($"xxxx_{i}", (0, 0), 18, width: 100, lines: 1);
        }
    }

    protected override void OnFrame()
    {
        if (Input.Touches.Count == 0)
            return;
        touch = Input.Touches[0];
        // Limited to the part that does not fit the view, so the column cannot be pulled past its
        // ends.
        content.LocalXY = scrollPosition = new(0, Math.Clamp(scrollPosition.Y + touch.Delta.Y, 0, ContentHeight - View.Height));
    }
}
