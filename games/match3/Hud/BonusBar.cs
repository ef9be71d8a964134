/*
 * Shows the enemy bar and the bonus on the display, driven by events that are taken in OnEnable
 * and dropped in OnDisable. The fill follows the damage that GameController reports. When the
 * bonus starts, the bubble and the white bar pulse once in the character's bonus colour, and the
 * ring glows until the stop event. The ending event pulses bubble and bar again in the colour kept
 * from the start, so a start has to come before it.
 */
namespace PluvoGames.Games.Match3;

/// <summary>The glass of juice that rises from the character towards the enemy, and glows during the bonus.</summary>
public sealed class BonusBar : Component
{
    private const float FillTime = 0.3f;
    private const int EndingPulses = 3;

    public Image fillBar = null!;
    public Image emptyBar = null!;
    public Image playerBubble = null!;
    public Image whiteBar = null!;
    public Image bubbleEnemy = null!;
    public Image playerBonusBubble = null!;
    public Image playerBonusRing = null!;
    public Colour normalColor;
    public Colour flashColor;
    public Colour ringBonusGlowColor;
    public WindowPanel VFXToggle = null!;

    private Colour playerBubbleGlowColor;
    private Sequence? playerBubbleGlowSequence;
    private Sequence? playerRingGlowSequence;
    private Sequence? whiteBarBonusSequence;

    public void SetCharSprites()
    {
        var game = GameController.instance!;
        var (sprites, index) = (game.GetSpritesManager(), game.GetCurrentCharacterIndex());
        playerBubble.Sprite = sprites.GetPlayerBubbleSprite(index);
        (fillBar.Sprite, emptyBar.Sprite) = (sprites.GetFillSprite(index), sprites.GetBarSprite(index));
    }

    /// <summary>
    /// The damage counts up, so the bar fills as the enemy is hit: 30 of 120 fills a quarter.
    /// Without the cast, whole-number division would give 0 until the bar is full.
    /// </summary>
    public void UpdateBarStatus(int enemyHp, int baseEnemyHp) => fillBar.FillTo((float)enemyHp / baseEnemyHp, FillTime);

    public void FlashEnemyBubble()
    {
        Log.Info("Explode Enemy Piece");
        bubbleEnemy.Glow(flashColor, normalColor);
    }

    public void StartBonusAnimation()
    {
        playerBubbleGlowColor = ColorChangeManager.GetCurrentBonusCharacterColorPattern();
        Pulse(1);
        // A bar filled during a bonus starts it again, and the old endless loop would go on
        // tinting the same ring with nothing left to stop it.
        playerRingGlowSequence?.Stop();
        playerRingGlowSequence = playerBonusRing.Glow(ringBonusGlowColor, normalColor).Repeat();
        VFXToggle.TurnOn();
    }

    public void StartEndingBonus()
    {
        Log.Info("Ending Bonus");
        Pulse(EndingPulses);
    }

    public void StopBonusAnimation()
    {
        VFXToggle.TurnOff();
        // The pulses of the bubble and the white bar are counted and end by themselves; the ring's
        // loop does not.
        playerRingGlowSequence.StopAfterRound();
    }

    protected override void OnStart() => SetCharSprites();

    protected override void OnEnable()
    {
        GameController.onEnemyHpChanged += UpdateBarStatus;
        GlobalEventSystem.onExplodeEnemyPiece += FlashEnemyBubble;
        GlobalEventSystem.onStartBonus += StartBonusAnimation;
        GlobalEventSystem.onStopBonus += StopBonusAnimation;
        GlobalEventSystem.onStartEndingBonus += StartEndingBonus;
    }

    protected override void OnDisable()
    {
        GameController.onEnemyHpChanged -= UpdateBarStatus;
        GlobalEventSystem.onExplodeEnemyPiece -= FlashEnemyBubble;
        GlobalEventSystem.onStartBonus -= StartBonusAnimation;
        GlobalEventSystem.onStopBonus -= StopBonusAnimation;
        GlobalEventSystem.onStartEndingBonus -= StartEndingBonus;
    }

    private void Pulse(int times)
    {
        playerBubbleGlowSequence?.Stop();
        whiteBarBonusSequence?.Stop();
        playerBubbleGlowSequence = playerBonusBubble.Glow(playerBubbleGlowColor, normalColor).Repeat(times);
        whiteBarBonusSequence = whiteBar.Glow(playerBubbleGlowColor, normalColor).Repeat(times);
    }
}
