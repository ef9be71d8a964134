namespace qz010lotur;

/// <summary>How much praise a score earns.</summary>
public enum GameOverType
{
    FAILURE,
    WIN_MINOR,
    WIN_AVERAGE,
    WIN_ABSOLUTE,
}
