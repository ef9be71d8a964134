namespace Pluvo.Hub;

/// <summary>The tags by which the three kinds of tile are found.</summary>
public static class TileTags
{
    public const string Game = "GamePanel";
    public const string Sponsor = "sponsorButton";
    public const string Search = "btnTag";
}
