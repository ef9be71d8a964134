/*
 * Turns the state of the game and its explosions into decoration. OnStart dresses the stall for
 * the chosen character and listens for explosions. Splash sums up the places of the pieces that
 * burst, and OnLateFrame turns them into one floating figure, then clears them for the next frame.
 */
namespace PluvoGames.Games.Match3;

/// <summary>What makes the game lively, and has no say in the rules: the place, the stallholder, splashes of juice.</summary>
public sealed class StallShow : Component
{
    private const int DropsPerPiece = 5;

    public Image[] street = [];
    public SpriteView skyPattern = null!;
    public Puppet stallholder = null!;
    public ParticleEmitter juice = null!;
    public Node enemy = null!;
    public Label multiplier = null!;

    /// <summary>
    /// The score at the end of the last frame. It is brought up to date even when no figure was
    /// shown, so those points do not turn up in a later one.
    /// </summary>
    private int shownScore;
    private Vector2 splashSum;
    private int splashes;

    private static GameController Game => GameController.instance!;

    protected override void OnStart()
    {
        var who = Stallholder.All[Game.GetCurrentCharacterIndex() - 1];
        (skyPattern.Sprite, stallholder.Animal) = (who.Picture("sky"), who.Animal);
        Array.ForEach(street, part => part.Sprite = who.Picture("street"));
        multiplier.Text = $"Bônus ×{Game.currentConfiguration.bonusValue}";
        Node.Find<MatchManager>()!.Exploded += Splash;
    }

    protected override void OnEnable() => GlobalEventSystem.onStartBonus += Celebrate;

    protected override void OnDisable() => GlobalEventSystem.onStartBonus -= Celebrate;

    protected override void OnLateFrame()
    {
        stallholder.Pose = Game.GetTimeIsOver() ? Pose.Wave : Game.GetBonus() ? Pose.Dance : Pose.Idle;
        // Both must hold: points without a burst have no place to be shown at, and bursts after
        // the end earn nothing.
        if (splashes > 0 && Game.score > shownScore)
        {
            // One figure for all that burst in this frame, in the middle of it.
            Effects.Float($"+{Game.score - shownScore}", Camera.Main.ToScreen((splashSum / splashes).WithZ(0)));
            if (stallholder.Pose == Pose.Idle && !stallholder.IsPlaying)
                stallholder.Play(Pose.Cheer);
        }

        (shownScore, splashSum, splashes) = (Game.score, Vector2.Zero, 0);
    }

    private void Splash(MatchPiece piece)
    {
        // Divided by the count at the end of the frame: pieces at x 1, 2 and 6 put the figure at
        // 3.
        splashSum += piece.Node.XY;
        splashes++;
        (juice.Node.XY, juice.Colours) = (piece.Node.XY, [ColorChangeManager.GetGlowColorByPieceType(piece.type.name)]);
        juice.Throw(DropsPerPiece);
        if (piece.isSpecialPiece)
            Effects.Sparkles(piece.Node);
        else if (piece.type.name == PieceType.Enemy)
            Effects.Puff(piece.Node);
    }

    private void Celebrate()
    {
        enemy.PunchTurn(40, 0.8f);
        Effects.Sparkles(enemy);
    }
}
