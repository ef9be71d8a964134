namespace PluvoGames.Games.QZ031;

/// <summary>A level that is built in a scene instead of read from the data file.</summary>
public sealed class Level : Component
{
    public HudSprites? hudSprites;
    public List<TargetCombination> targetsList = [];

    public HudSprites? GetHudSprites() => hudSprites.Live;

    public List<TargetCombination> GetLevelSortedTargets() => ItemDraw.From(targetsList);
}
