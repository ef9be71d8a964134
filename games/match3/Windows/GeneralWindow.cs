namespace PluvoGames.Games.Match3;

/// <summary>A window that holds the game up.</summary>
public interface GeneralWindow
{
    void TurnOn();

    void TurnOff();
}
