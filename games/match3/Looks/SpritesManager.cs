namespace PluvoGames.Games.Match3;

/// <summary>The display's pictures for each character, counted from 1, and the medals.</summary>
public sealed class SpritesManager : Component
{
    public List<Sprite> listBarSprites = [];
    public List<Sprite> listFillSprites = [];
    public List<Sprite> listPlayerBubbleSprites = [];
    public List<Sprite> listPlayerPoseSprites = [];
    public List<Sprite> listBadgesSprites = [];

    /// <summary>A medal's place in a list of four. Whatever is not one of the lower three is the last.</summary>
    public static int BadgeIndex(RankingValue ranking) =>
        ranking is >= RankingValue.Bronze and <= RankingValue.Gold ? ranking - RankingValue.Bronze : 3;

    public Sprite GetBarSprite(int index) => listBarSprites[index - 1];

    public Sprite GetFillSprite(int index) => listFillSprites[index - 1];

    public Sprite GetPlayerBubbleSprite(int index) => listPlayerBubbleSprites[index - 1];

    public Sprite GetPlayerPoseSprite(int index) => listPlayerPoseSprites[index - 1];

    public Sprite GetBadgeSprite(RankingValue ranking) => listBadgesSprites[BadgeIndex(ranking)];
}
