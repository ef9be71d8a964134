namespace qz012kelmo;

/// <summary>What a cell of a pattern holds.</summary>
public enum Cell
{
    Nothing,
    StaticHazard,
    SidewaysHazard,
    UpAndDownHazard,
    WallHazard,
    Coin,
    PowerUp,
}
