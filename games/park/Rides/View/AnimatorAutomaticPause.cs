namespace Pluvo.Games.Park;

/// <summary>Freezes the animation of its object while the ride is paused.</summary>
public abstract class AnimatorAutomaticPause<TRide> : Component where TRide : IRide
{
    protected override void OnCreate() => GlobalGameState<TRide>.onChangePause += OnPause;

    protected override void OnDestroy() => GlobalGameState<TRide>.onChangePause -= OnPause;

    private void OnPause(bool paused) => Get<StatePlayer>().Speed = paused ? 0 : 1;
}
