/*
 * Pairs a named clip and its group with the source that plays them. SetSource must come first:
 * until then Play and Stop do nothing and IsPlaying is false.
 */
namespace qz032tarquela;

/// <summary>An entry of the <see cref="AudioManager"/>.</summary>
public sealed class Sound
{
    public string name = "";
    public Pluvo.Engine.Sound? clip;
    public SoundGroup? audioMixerGroup;

    public SoundSource? source { get; private set; }

    public void SetSource(SoundSource newSource) =>
        (source, newSource.Sound, newSource.Group) = (newSource, clip, audioMixerGroup);

    public void Play(bool loop)
    {
        source?.Play();
        source?.Loop = loop;
    }

    public void Stop() => source?.Stop();

    public bool IsPlaying() => source is { IsPlaying: true };
}
