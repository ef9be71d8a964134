namespace PluvoGames.Games.Match3;

/// <summary>The score, which rolls to each new value and shakes during the bonus.</summary>
public sealed class ScorePanel : GlowingText
{
    private const float RollTime = 0.5f;
    private const float ShakeStrength = 0.5f;

    private Tween? scoreShake;

    public void OnScoreChanged(int score)
    {
        qz027match3SoundController.Instance?.PlaySound("sfx-points");
        Text.RollTo($"{score}", RollTime);
        Log.Info("update Score");
        if (!GameController.instance!.GetBonus())
            return;
        // Several runs can score in one frame, and their shakes would add up.
        scoreShake?.Stop();
        scoreShake = Node.ShakeSize(ShakeStrength, RollTime);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        GameController.onScoreChanged += OnScoreChanged;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        GameController.onScoreChanged -= OnScoreChanged;
    }
}
