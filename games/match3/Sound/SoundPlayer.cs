namespace PluvoGames.Games.Match3;

/// <summary>Starts a named sound, when asked or as its scene opens.</summary>
public sealed class SoundPlayer : Component
{
    public string soundName = "";
    public bool fadeIn;
    public bool playOnAwake;

    public void PlaySound()
    {
        if (fadeIn)
            qz027match3SoundController.Instance?.PlayFadeIn(soundName, time: 1, stopOtherSounds: false);
        else
            qz027match3SoundController.Instance?.PlaySound(soundName);
    }

    protected override void OnStart()
    {
        if (playOnAwake)
            PlaySound();
    }
}
