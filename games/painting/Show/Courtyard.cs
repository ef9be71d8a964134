namespace PluvoGames.Games.RuzodezedDeGudrino;

/// <summary>
/// The look of a board: it brings its place with it, and zooms the camera so that every board fills the same square.
/// </summary>
public sealed class Courtyard : Component
{
    private const float BoardPixels = 540;

    public Image backdrop = null!;
    public string place = "";

    /// <summary>The finished painting, which takes the place of the tiles' paint.</summary>
    public SpriteView mural = null!;

    /// <summary>Figures overhang their tiles, the more so the smaller the tiles are on screen.</summary>
    public static float FigureScale => 0.68f * MathF.Sqrt(Camera.Main.HalfHeight);

    public void UnveilMural()
    {
        mural.Enabled = true;
        mural.FadeTo(1, 0.45f).Ease(Ease.InOutSine);
    }

    protected override void OnCreate()
    {
        var board = Get<BoardGrid>();
        backdrop.Sprite = Assets.Sprite(place);
        Camera.Main.HalfHeight = board.boardSize * board.gridSize / 2 * Screen.Height / BoardPixels;
    }
}
