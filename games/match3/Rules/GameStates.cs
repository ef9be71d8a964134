namespace PluvoGames.Games.Match3;

/// <summary>Playing, or the window that holds the game up.</summary>
public enum GameStates
{
    Excecuting,
    Paused,
    Tutorial,
    Home,
    Confirm,
    FinalMessage,
}
