namespace Pluvo.Games.Park;

/// <summary>Hears every write of a ride's pause flag.</summary>
public delegate void OnChangePauseState(bool paused);

/// <summary>A ride's pause flag. It outlasts scenes and stops only what reads it: tweens and delayed calls go on.</summary>
public abstract class GlobalGameState<TRide> where TRide : IRide
{
    private static bool isPaused;

    public static event OnChangePauseState? onChangePause;

    public static bool IsPaused
    {
        get => isPaused;
        set
        {
            isPaused = value;
            onChangePause?.Invoke(value);
        }
    }
}
