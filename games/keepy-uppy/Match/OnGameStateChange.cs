namespace qz002quelt;

/// <summary>Hears of each state that the game enters, also when it is the one that it was in.</summary>
public delegate void OnGameStateChange(GameStates newGameState);
