namespace Pluvo.Games.Park;

/// <summary>Brings in its scene's music.</summary>
public abstract class StartBGMusic<TRide> : Component where TRide : IRide
{
    public float delay;

    /// <summary>The number of one of the singleton's tracks. With any other, the source's sound or else the clip plays.</summary>
    public int audiocase;
    public SoundSource? bgmusicsource;
    public Sound? bgmusic;
    public float volume = 1;
    public float transitionTime = 3;

    public void StopMusic() => SoundControllerHelper<TRide>.instance.StopBGMFade(0);

    protected override void OnStart() => After(delay, () =>
    {
        var sound = SoundControllerHelper<TRide>.instance;
        sound.PlayMergeTransition(sound.Track(audiocase) ?? bgmusicsource?.Sound ?? bgmusic, volume, transitionTime);
    });
}
