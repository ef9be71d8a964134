/*
 * Stops every sound that bears the given name, at once or over a one-second fade, and does nothing
 * when there is no sound controller.
 */
namespace PluvoGames.Games.Match3;

/// <summary>Ends a named sound, when asked or as its scene opens.</summary>
public sealed class SoundStop : Component
{
    public string soundName = "";
    public bool fadeOut;
    public bool stopOnAwake;

    public void Stop()
    {
        if (fadeOut)
            qz027match3SoundController.Instance?.StopFadeOut(soundName, time: 1);
        else
            qz027match3SoundController.Instance?.StopSound(soundName);
    }

    public void StopAllSounds() => qz027match3SoundController.Instance?.StopAllSounds();

    protected override void OnStart()
    {
        if (stopOnAwake)
            Stop();
    }
}
