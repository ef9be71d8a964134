/*
 * Turns what happens in a match into sounds, effects, poses and a pointing hand. State changes
 * arrive through StateListener and are handled in OnStateEntered, while kick-ups and speed steps
 * come as events of the GameController, joined in OnCreate. The hand has no event of its own, so
 * OnFrame compares the ball's lane with the player's on every frame. The public fields must be
 * filled before play starts; PlayHud supplies the hand and the two buttons.
 */
namespace qz002quelt;

/// <summary>What makes a match lively, and has no say in the rules: whistle, crowd, keeper and a helping hand.</summary>
public sealed class MatchShow : StateListener
{
    /// <summary>The hand points the way for so many kick-ups of each game.</summary>
    private const int GuidedKickups = 4;

    /// <summary>Seconds from the start of the ball's flight until it is seen in the net.</summary>
    private const float NetDelay = 0.25f;

    private static readonly Vector2 Headline = new(Screen.Width / 2, 490);

    public GameController game = null!;
    public Ball ball = null!;
    public Node net = null!;
    public Puppet keeper = null!;
    /// <summary>
    /// Needs at least one puppet by the first kick-up, because Applaud takes a remainder by its
    /// length.
    /// </summary>
    public Puppet[] crowd = [];
    public TutorialHand hand = null!;
    public Node leftButton = null!;
    public Node rightButton = null!;

    /// <summary>
    /// -1 for left, 1 for right, 0 for a hidden hand, which is how PlayHud leaves it.
    /// </summary>
    private int pointedWay;

    private Puppet Striker => game.player.Node.FindBelow<Puppet>()!;

    protected override void OnCreate()
    {
        game.KickedUp += Applaud;
        game.SpedUp += AnnounceSpeed;
    }

    protected override void OnFrame()
    {
        bool guides = gameState == GameStates.Running && game.counter_kickups <= GuidedKickups;
        // With the ball due in lane 1 and the player in lane -1, the sign of 2 gives 1, the right
        // button. The player's lane changes as a walk begins, so the hand reacts before the figure
        // arrives.
        int way = guides ? Math.Sign(ball.GetControllerParam() - game.player.locale) : 0;
        if (way == pointedWay)
            return;
        pointedWay = way;
        if (way == 0)
            hand.Hide();
        else
            hand.Show(Gesture.Tap, Screen.PointOf(way < 0 ? leftButton : rightButton) + new Vector2(0, -14));
    }

    protected override void OnStateEntered()
    {
        ball.indicator.Active = gameState is not (GameStates.AnimatingGoal or GameStates.GameOver);
        switch (gameState)
        {
            case GameStates.Running:
                Audio.Play("sfx/whistle", volume: 0.6f);
                break;
            case GameStates.Tutorial:
                Audio.Play("sfx/open");
                break;
            // Must stand before the unguarded case, which takes the entries to this state made
            // while no goal is scored.
            case GameStates.AnimatingGoal when game.goal:
                Audio.Play("sfx/whoosh");
                After(NetDelay, CelebrateGoal);
                break;
            case GameStates.AnimatingGoal:
                keeper.Face = Face.Surprised;
                Audio.Play("sfx/boost");
                break;
            // Ball also ends the game after a shot has reached the net, so the guard keeps the sad
            // ending away from a goal.
            case GameStates.GameOver when !game.goal:
                Audio.Play("sfx/bounce");
                Effects.Puff(ball.Node, Palette.Cream);
                Striker.Begin(Pose.Sad);
                break;
            case GameStates.Restarting:
                (keeper.Face, keeper.Pose) = (null, Pose.Idle);
                Array.ForEach(crowd, fan => fan.Pose = Pose.Idle);
                break;
        }
    }

    private void Applaud(int points)
    {
        var foot = Screen.PointOf(ball.Node);
        Effects.Sparkles(foot);
        Effects.Float($"+{points}", foot + new Vector2(Striker.FacesLeft ? -90 : 90, 70));
        // The cheer passes along the crowd: with three fans, kick-ups 1, 2, 3 and 4 pick fans 1,
        // 2, 0 and 1.
        crowd[game.counter_kickups % crowd.Length].Play(Pose.Cheer);
    }

    private void AnnounceSpeed()
    {
        Audio.Play("sfx/power-up");
        Effects.Float("Mais rápido!", Headline, size: 76);
        Array.ForEach(crowd, fan => fan.Play(Pose.Cheer));
    }

    private void CelebrateGoal()
    {
        Audio.Play("sfx/cheer");
        Effects.Float("GOOOL!", Headline, size: 100);
        Effects.Sparkles(ball.Node);
        net.ScaleFrom(1.06f, 0.6f).Ease(Ease.OutElastic);
        (keeper.Face, keeper.Pose) = (null, Pose.Sit);
        Striker.Begin(Pose.Cheer);
        Array.ForEach(crowd, fan => fan.Pose = Pose.Cheer);
    }
}
