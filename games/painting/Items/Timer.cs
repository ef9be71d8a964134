namespace PluvoGames.Games.RuzodezedDeGudrino;

/// <summary>Adds seconds to the phase's timer.</summary>
public sealed class Timer : Collectable
{
    public float bonusTime;

    protected override float Amount => bonusTime;
}
