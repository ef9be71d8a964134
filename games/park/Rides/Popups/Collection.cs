namespace Pluvo.Games.Park;

/// <summary>A named set of popup templates.</summary>
public sealed record Collection(SimplePopup finalScorePopup, string nameID = Collection.Default)
{
    public const string Default = "default";
}
