/*
 * Keeps the kind of the present screen in type and plays the tune that belongs to it. A change of
 * screen takes two calls, set_type and then unmuteSounds, because the first only stores the
 * number.
 */
namespace qz006rustq;

/// <summary>The sound flag, and a tune for each of the three kinds of screen.</summary>
[Template(TemplateName)]
public sealed class qz006Sound_controller : SoundSingleton<qz006Sound_controller>
{
    public const string TemplateName = "qz006SoundController";
    public const int OpenMusic = 1;
    public const int MenuMusic = 2;
    public const int GameMusic = 3;

    public SoundSource backgroundOpen = null!;
    public SoundSource backgroundMenu = null!;
    public SoundSource backgroundGame = null!;

    private int type = OpenMusic;

    /// <summary>
    /// An unknown type gives null, so muteSounds then does nothing, just as unmuteSounds leaves the
    /// tunes alone.
    /// </summary>
    protected override SoundSource? Music =>
        type switch { OpenMusic => backgroundOpen, MenuMusic => backgroundMenu, GameMusic => backgroundGame, _ => null };

    public void set_type(int t) => type = t;

    public override void sound_on()
    {
        base.sound_on();
        unmuteSounds();
    }

    public void playBackgroundOpen() => PlayOnly(backgroundOpen);

    public void playBackgroundMenu() => PlayOnly(backgroundMenu);

    public void playBackgroundGame() => PlayOnly(backgroundGame);

    public void unmuteSounds()
    {
        if (type == OpenMusic)
            playBackgroundOpen();
        else if (type == MenuMusic)
            playBackgroundMenu();
        else if (type == GameMusic)
            playBackgroundGame();
    }

    public void muteSounds() => Music?.Pause();

    /// <summary>
    /// Stops the other tunes but leaves the wanted one alone if it is playing, so the menu music
    /// runs on unbroken from player select to level select.
    /// </summary>
    private void PlayOnly(SoundSource wanted)
    {
        foreach (var tune in (ReadOnlySpan<SoundSource>)[backgroundOpen, backgroundMenu, backgroundGame])
        {
            if (tune != wanted)
                tune.Stop();
            else if (!tune.IsPlaying)
                Cue(tune);
        }
    }
}
