namespace qz018tovikepraia;

/// <summary>What a controller is running.</summary>
public enum GameState
{
    MainMenu,
    Runner,
    Sorting,
    GameOver,
    Transition,
}
