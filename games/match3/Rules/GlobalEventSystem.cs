namespace PluvoGames.Games.Match3;

/// <summary>The game's own notifications, from the board and the rules to the display.</summary>
public static class GlobalEventSystem
{
    public static event Action? onExplodeEnemyPiece;

    public static event Action? onStartBonus;

    /// <summary>Also raised at the end of every game, bonus or not.</summary>
    public static event Action? onStopBonus;

    public static event Action? onStartEndingBonus;

    public static event Action? onOpenFinalMessagePopUp;

    public static void ExplodeEnemyPiece() => onExplodeEnemyPiece.Notify();

    public static void StartBonus() => onStartBonus.Notify();

    public static void StopBonus() => onStopBonus.Notify();

    public static void StartEndingBonus() => onStartEndingBonus.Notify();

    public static void OpenFinalMessagePopUp() => onOpenFinalMessagePopUp.Notify();
}
