/*
 * Gives each event of a run a method that plays its source, all through one check of the sound
 * flag. The sources must be assigned before their cue is first played.
 */
namespace qz006rustq;

/// <summary>The nine cues of a run, silent while sound is off.</summary>
public sealed class Audio_gameplay : Component
{
    public SoundSource bounce_sound = null!, colision_simple = null!, colision_speed = null!;
    public SoundSource point_simple = null!, special = null!, super_speed = null!;
    public SoundSource bad_end = null!, good_end = null!, end = null!;

    public void Bounce() => Play(bounce_sound);

    public void Colision_simple() => Play(colision_simple);

    public void Colision_speed() => Play(colision_speed);

    public void Point_simple() => Play(point_simple);

    public void Special() => Play(special);

    public void Super_speed() => Play(super_speed);

    public void Bad_end() => Play(bad_end);

    public void Good_end() => Play(good_end);

    public void End() => Play(end);

    /// <summary>
    /// Shared with Instant_sound. The flag is asked only at the start, so switching sound off does
    /// not cut a cue already playing.
    /// </summary>
    internal static void Play(SoundSource source)
    {
        if (qz006Sound_controller.instance.get_sound())
            source.Play();
    }
}
