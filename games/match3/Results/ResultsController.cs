/*
 * Presents the score, character and medal of a finished game. OnCreate looks for the
 * ResultsHolder; OnStart copies its values, fills the screen from them and destroys it, so an
 * outcome is read once. The counting of the score and the medal's sound both wait for Suspense.
 */
namespace PluvoGames.Games.Match3;

/// <summary>Shows the outcome of the game that just ended, and destroys its record.</summary>
public sealed class ResultsController : Component
{
    /// <summary>Seconds before the score is counted out and the medal sounds.</summary>
    public const float Suspense = 1.5f;

    private const float CountTime = 1;

    public List<ResultsCombinations> combinations = [];
    public List<Sprite> badges = [];
    public Image imageCharacter = null!;
    public Image imageBar = null!;
    public Image imageBadge = null!;
    public Label scoreText = null!;

    private ResultsHolder? holder;
    /// <summary>
    /// This and the initial character and ranking apply when no holder is found, so the screen can
    /// still be filled.
    /// </summary>
    private int score = 100;

    public int currentCharIndex { get; private set; } = 1;

    public RankingValue ranking { get; private set; } = RankingValue.Bronze;

    private static qz027match3SoundController? Sounds => qz027match3SoundController.Instance;

    public void SetScore()
    {
        scoreText.Text = "";
        this.Sequence()
            .Pause(Suspense)
            .Call(() => Sounds?.PlaySound("sfx-points-count"))
            .Next(scoreText.RollTo($"{score}", CountTime))
            .Then(() => Sounds?.StopSound("sfx-points-count"));
    }

    /// <summary>
    /// One place serves picture and sound: gold is place 2 and sound 3, diamond is place 3 and
    /// sound (3 + 1) % 4 = 0.
    /// </summary>
    public void SetRankingBadge()
    {
        int place = SpritesManager.BadgeIndex(ranking);
        imageBadge.Sprite = badges[place];
        // The sounds count from 1, and the fourth is number 0.
        PlayBadgeSound((place + 1) % 4);
    }

    public void PlayBadgeSound(int n) => After(Suspense, () => Sounds?.PlaySound($"sfx-medal-{n}"));

    public void SetCharacterSprites() => (imageCharacter.Sprite, imageBar.Sprite) = combinations[currentCharIndex - 1];

    protected override void OnCreate() => holder = Node.Find<ResultsHolder>();

    protected override void OnStart()
    {
        if (holder is not null)
            (score, currentCharIndex, ranking) = (holder.score, holder.index, holder.ranking);
        // These three read the fields, so they must follow the copy from the holder.
        SetScore();
        SetRankingBadge();
        SetCharacterSprites();
        holder?.Node.Destroy();
    }
}
