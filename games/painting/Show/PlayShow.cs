/*
 * Turns the events of play into poses, sounds and particles, and polls the rest. OnCreate
 * subscribes to the phase and player events, whose handlers react at once to a win, a loss, a hurt
 * or a pick-up. The hands, the onlooker and the countdown are worked out afresh in OnLateFrame
 * from the current state.
 */
namespace PluvoGames.Games.RuzodezedDeGudrino;

/// <summary>
/// What makes play lively, and has no say in the rules: the painter's feelings, the onlooker and the tutorial hands.
/// </summary>
public sealed class PlayShow : Component
{
    /// <summary>The hand leaves the pad once this many tiles are painted.</summary>
    private const int TilesToLearn = 3;

    public PhaseController phases = null!;
    public Puppet painter = null!;
    public Puppet onlooker = null!;
    public TutorialHand padHand = null!;
    public TutorialHand attackHand = null!;
    public Image countdown = null!;

    private Sprite? number;
    private bool hasAttacked;

    private PlayerController Player => phases.playerController;

    protected override void OnCreate()
    {
        phases.Began += () => Audio.Play("sfx/go");
        phases.Won += Celebrate;
        phases.Lost += () => painter.Play(Pose.Sad);
        Player.Hurt += Flinch;
        Player.Collected += Enjoy;
    }

    protected override void OnLateFrame()
    {
        bool isLive = Player.canAttack && !phases.isPaused;
        bool isTeachingGas = phases.currentPhase == 2 && isLive && !hasAttacked && Player.Charges > 0;
        // With TilesToLearn at 3, the hand shows for 0, 1 or 2 painted tiles and goes at the
        // third.
        padHand.Node.Active = phases.currentPhase == 1 && isLive && phases.currentBoard.paintedFloor.Count < TilesToLearn;
        attackHand.Node.Active = isTeachingGas && Node.Find<Enemy>() is not null;
        // This latches: the first gas found in phase 2 ends the lesson, even after that gas is
        // gone.
        hasAttacked |= phases.currentPhase == 2 && Node.Find<Gas>() is not null;

        // The onlooker stands where the tutorial was.
        onlooker.Node.Active = !UIController.instance.tutorialObj.Shown;
        // The picture is compared with last frame's, so the bounce comes once per change and not
        // on every frame.
        if (countdown.Sprite != number)
            countdown.Get<Springy>().Bump(1.4f);
        number = countdown.Sprite;
    }

    private void Celebrate()
    {
        phases.currentBoard.Get<Courtyard>().UnveilMural();
        Effects.Confetti();
        painter.Play(Pose.Cheer);
        onlooker.Play(Pose.Cheer);
    }

    private void Flinch()
    {
        painter.Play(Pose.Hurt);
        onlooker.Play(Pose.Hurt);
        Effects.Puff(Player.Node);
    }

    private void Enjoy(string item) => Effects.Sparkles(Player.Node, item switch
    {
        Tags.HealthItem => Palette.Pink,
        Tags.Bean => Palette.Leaf,
        _ => Palette.Sun,
    });
}
