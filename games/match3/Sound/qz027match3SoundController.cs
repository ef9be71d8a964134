/*
 * Finds sounds by name and passes each command to all that share it. The mute state is kept here
 * and handed to a sound whenever it starts, so one started while muted runs silently and can be
 * heard once unmuted.
 */
namespace PluvoGames.Games.Match3;

/// <summary>Plays, fades and mutes the game's named sounds, for a whole visit. An unknown name does nothing.</summary>
public sealed class qz027match3SoundController : PersistentSingleton<qz027match3SoundController>
{
    private const float OthersFade = 1;

    public SoundInfo[] sounds = [];

    /// <summary>The house buttons follow it too.</summary>
    public bool isMuted { get; private set => Audio.Effects.Muted = field = value; }

    public bool IsPlaying(string name) => Named(name).Exists(sound => sound.audioSource.IsPlaying);

    public void PlaySound(string name) => Named(name).ForEach(sound => sound.Play(1, isMuted));

    public void StopSound(string name) => Named(name).ForEach(sound => sound.audioSource.Stop());

    public void PlayFadeIn(string name, float time, bool stopOtherSounds)
    {
        // The fade-out of the others comes first and also catches the named sound. Play then
        // cancels that one's fade, which would otherwise stop it a second later.
        if (stopOtherSounds)
            StopAllSoundsFadeOut(OthersFade);
        Named(name).ForEach(sound => sound.Play(0, isMuted));
        SetVolume(name, 1, time);
    }

    public void StopFadeOut(string name, float time) => Named(name).ForEach(sound => sound.FadeOut(time));

    public void SetVolume(string name, float volume, float time) => Named(name).ForEach(sound => sound.FadeTo(volume, time));

    public void StopAllSounds() => Array.ForEach(sounds, sound => sound.audioSource.Stop());

    public void StopAllSoundsFadeOut(float time) => Array.ForEach(sounds, sound => sound.FadeOut(time));

    public void Mute(bool mute)
    {
        isMuted = mute;
        Array.ForEach(sounds, sound => sound.audioSource.Muted = mute);
    }

    public void MuteFade(bool mute, float time)
    {
        isMuted = mute;
        foreach (var sound in sounds)
        {
            // When muting, this leaves the sound audible so that the fade can be heard; when
            // unmuting, it lifts the mute before the volume rises.
            sound.audioSource.Muted &= mute;
            // Reads isMuted as the fade ends, not the argument, so a later change of mute wins.
            sound.FadeTo(mute ? 0 : 1, time).Then(() => sound.audioSource.Muted = isMuted);
        }
    }

    private List<SoundInfo> Named(string name) => [.. sounds.Where(sound => sound.soundName == name)];
}
