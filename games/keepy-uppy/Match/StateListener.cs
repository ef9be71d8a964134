namespace qz002quelt;

/// <summary>A component that follows the game's state for as long as it is enabled.</summary>
public abstract class StateListener : Component
{
    /// <summary>The state last announced.</summary>
    protected GameStates gameState { get; private set; }

    /// <summary>The ball is in play or on its way to the goal.</summary>
    protected bool IsInPlay => gameState is GameStates.Running or GameStates.AnimatingGoal;

    public void ChangeGameState(GameStates newGameState)
    {
        gameState = newGameState;
        OnStateEntered();
    }

    protected abstract void OnStateEntered();

    protected override void OnEnable() => GameController.onGameStateChange += ChangeGameState;

    protected override void OnDisable() => GameController.onGameStateChange -= ChangeGameState;
}
