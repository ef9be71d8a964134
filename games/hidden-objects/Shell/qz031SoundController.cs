namespace PluvoGames.Games.QZ031;

/// <summary>The two tunes and the two cues of a visit. Switched off, they play on unheard.</summary>
[Template(TemplateName, WhenMissing = "There is no qz03SoundController object in resources folder")]
public sealed class qz031SoundController : TemplateSingleton<qz031SoundController>
{
    public const string TemplateName = "qz036SoundController";

    public SoundSource musicIntro = null!;
    public SoundSource musicGame = null!;
    public SoundSource sfxHit = null!;
    public SoundSource sfxWrong = null!;

    private bool isEnabled = true;

    public void Hit() => sfxHit.Play();

    public void Wrong() => sfxWrong.Play();

    public void LoadOpen()
    {
        musicIntro.Play();
        musicGame.Stop();
    }

    public void LoadGame()
    {
        musicIntro.Stop();
        musicGame.Play();
    }

    public bool IsEnabled() => isEnabled;

    /// <summary>Switches sound off or on again, and tells whether it is now on.</summary>
    public bool MuteSound()
    {
        isEnabled = !isEnabled;
        musicIntro.Muted = musicGame.Muted = sfxHit.Muted = sfxWrong.Muted = Audio.Effects.Muted = !isEnabled;
        return isEnabled;
    }
}
