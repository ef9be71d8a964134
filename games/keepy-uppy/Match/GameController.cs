/*
 * Every change of state goes through ChangeGameState, which stores the state, resets the score if
 * it is Restarting, and then tells the listeners. OnStart picks the figure and, after half a
 * second, enters Tutorial; PopUpInstructions moves on to Running once it has slid away. A restart
 * skips the tutorial and returns to Running by itself after a short delay.
 */
namespace qz002quelt;

/// <summary>Holds the state and the score, picks who plays, and passes the child's buttons on to that figure.</summary>
public sealed class GameController : Component
{
    public const int GoalPoints = 30;

    private const float OpeningDelay = 0.5f;
    private const float RestartDelay = 0.1f;

    public Player ulbek = null!;
    public Player mardela = null!;

    /// <summary>
    /// Static, so a subscription is not tied to one controller; a listener that goes away must
    /// remove its own handler.
    /// </summary>
    public static event OnGameStateChange? onGameStateChange;

    /// <summary>Tells what the kick-up earned.</summary>
    public event Action<int>? KickedUp;

    public event Action? SpedUp;

    public static GameController instance { get => field.Live!; private set; }

    public bool goal { get; private set; }

    public Player player { get; private set; } = null!;

    public int counter_kickups { get; private set; }

    public int counter_points { get; private set; }

    /// <summary>What the next kick-up earns.</summary>
    public int poits_value { get; private set; } = 1;

    public GameStates gameState { get; private set; }

    /// <summary>
    /// Null outside Running, which makes the three click methods drop presses during popups, pauses
    /// and the goal animation.
    /// </summary>
    private Player? RunningPlayer => gameState == GameStates.Running ? player : null;

    public void ChangeGameState(GameStates newGameState)
    {
        gameState = newGameState;
        // The reset precedes the event, so listeners to Restarting already read zeros.
        if (gameState == GameStates.Restarting)
            Restart();
        onGameStateChange?.Invoke(gameState);
    }

    public void Restart()
    {
        counter_kickups = 0;
        goal = false;
        counter_points = 0;
        poits_value = 1;
        // The delay lets the Restarting notice finish before Running is announced.
        After(RestartDelay, Run);
    }

    public void Run() => ChangeGameState(GameStates.Running);

    public void Initialize() => ChangeGameState(GameStates.Tutorial);

    public void Scored()
    {
        counter_kickups++;
        // Three kick-ups at value 1, one IncrementScore and two more at value 2 give 3 + 4 = 7
        // points from 5 kick-ups.
        counter_points += poits_value;
        VisualController.instance.UpdateScoreCounter(counter_points, counter_kickups);
        KickedUp.Notify(poits_value);
    }

    public void IncrementScore()
    {
        poits_value++;
        SpedUp.Notify();
    }

    /// <summary>The score display is not told: the goal's points are kept for the result.</summary>
    public void GoalHit()
    {
        // Flag and points are set before the state changes, so listeners to AnimatingGoal see the
        // final total.
        goal = true;
        counter_points += GoalPoints;
        ChangeGameState(GameStates.AnimatingGoal);
    }

    public void LeftClick() => RunningPlayer?.LeftClick();

    public void RightClick() => RunningPlayer?.RightClick();

    public void GoalClick() => RunningPlayer?.GoalClick();

    protected override void OnCreate() => instance = this;

    /// <summary>
    /// Without a GameInfo node the comparison is false, so ulbek plays and mardela is benched.
    /// </summary>
    protected override void OnStart()
    {
        (player, var benched) = Node.Find<GameInfo>()?.playerIndex == GameInfo.Mardela ? (mardela, ulbek) : (ulbek, mardela);
        benched.Node.Active = false;
        After(OpeningDelay, Initialize);
    }
}
