namespace qz025tramelio;

/// <summary>The pieces of one level. They are cut from its picture, so they cannot disagree with the data file.</summary>
public sealed class PuzzleSequence(Sprite picture)
{
    /// <summary>In the order of the buttons.</summary>
    public List<Sprite> sprites { get; private set; } = [];

    public void Cut(List<int> cells) => sprites = cells.ConvertAll(id => GridSizeFiter.Fragment(picture, id));
}
