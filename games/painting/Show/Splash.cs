namespace PluvoGames.Games.RuzodezedDeGudrino;

/// <summary>Splashes a tile's paint down, in the colour that makes the whole board a slanting rainbow.</summary>
public sealed class Splash : Component
{
    public static readonly Colour[] Rainbow =
        [Palette.Coral, Palette.Orange, Palette.Sun, Palette.Leaf, Palette.Sky, Palette.Violet, Palette.Pink];

    public ParticleEmitter drops = null!;

    protected override void OnCreate()
    {
        var board = PhaseController.instance.currentBoard;
        var (row, column) = Math.DivRem(board.WhichTileAmI(Node.Position), board.boardSize);
        var colour = Get<SpriteView>().Colour = Rainbow[(row + column) % Rainbow.Length];
        Node.ScaleTo(1, 0.3f).From(0.3f).Ease(Ease.OutBack);
        (drops.Node.Position, drops.Colours) = (Node.Position, [colour]);
        drops.Throw(7);
    }
}
