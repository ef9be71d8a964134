namespace qz010lotur;

/// <summary>Whether the ball rests on the server's paddle or flies.</summary>
public enum BallStatus
{
    WaitingServe,
    InPlay,
}
