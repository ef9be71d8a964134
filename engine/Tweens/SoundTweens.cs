/*
 * Builds tweens that take a source's volume or pitch from its present value to a target, carrying
 * the single number in X.
 */
namespace Pluvo.Engine;

/// <summary>Tweens of a sound source. Each source of an object has its own.</summary>
public static class SoundTweens
{
    private static readonly Channel Volume =
        Channel.Of<SoundSource>(TweenKind.Volume, source => new(source.Volume), (source, value) => source.Volume = value.X);

    /// <summary>
    /// Its own kind keeps its claim apart from a volume tween's on the same source.
    /// </summary>
    private static readonly Channel Pitch =
        Channel.Of<SoundSource>(TweenKind.Pitch, source => new(source.Pitch), (source, value) => source.Pitch = value.X);

    public static PropertyTween VolumeTo(this SoundSource source, float volume, float seconds = 1) =>
        new(source, Volume, Axes.X, new(volume), seconds);

    public static PropertyTween PitchTo(this SoundSource source, float pitch, float seconds = 1) =>
        new(source, Pitch, Axes.X, new(pitch), seconds);
}
