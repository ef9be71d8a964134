namespace qz002quelt;

/// <summary>What the play scene is doing.</summary>
public enum GameStates
{
    Null,
    Initializing,
    Running,
    Paused,
    Tutorial,
    AnimatingGoal,
    GameOver,
    Restarting,
}
