/*
 * Chooses between two tunes by the open flag and plays short cues beside them. Changes of tune go
 * through ChangeMusic, which starts one source and stops the other, but only while sound is on.
 * isOpen and isGame merely set the flag, so a play call must follow for the music to change.
 */
namespace qz008pamin;

/// <summary>The menus' tune, the levels' tune and the ten cues.</summary>
[Template(TemplateName)]
public sealed class qz008Sound_controller : SoundSingleton<qz008Sound_controller>
{
    public const string TemplateName = "qz008SoundController";

    public SoundSource background = null!, background_game = null!;
    public SoundSource sequence_right = null!, sequence_wrong = null!;
    public SoundSource ballon_right = null!, ballon_wrong = null!;
    public SoundSource target_right = null!, target_wrong = null!;
    public SoundSource button_go = null!, button_back = null!;
    public SoundSource victory = null!, defeat = null!;

    private bool open = true;

    public bool sound => base.get_sound();

    protected override SoundSource Music => open ? background : background_game;

    public void isOpen() => open = true;

    public void isGame() => open = false;

    public void playBackground() => ChangeMusic(background, background_game);

    public void playBackgroundGame() => ChangeMusic(background_game, background);

    public void playSound() => ChangeMusic(Music, open ? background_game : background);

    public override void sound_on()
    {
        // The base goes first, because playSound has no effect as long as sound is false.
        base.sound_on();
        playSound();
    }

    public override void sound_off()
    {
        base.sound_off();
        stopSound();
    }

    public void stopSound()
    {
        foreach (var source in Node.FindAllBelow<SoundSource>())
        {
            // The tunes are paused, to keep their place for when the sound returns, while cues are
            // cut off.
            if (source == background || source == background_game)
                source.Pause();
            else
                source.Stop();
        }
    }

    public void playSequenceRight() => Cue(sequence_right);

    public void playSequenceWrong() => Cue(sequence_wrong);

    public void playBallonRight() => Cue(ballon_right);

    public void playBallonWrong() => Cue(ballon_wrong);

    public void playTargetRight() => Cue(target_right);

    public void playTargetWrong() => Cue(target_wrong);

    public void playButtonGo() => Cue(button_go);

    public void playButtonBack() => Cue(button_back);

    public void playVictory() => Cue(victory);

    public void playDefeat() => Cue(defeat);

    private void ChangeMusic(SoundSource coming, SoundSource going)
    {
        // A tune that is already playing is left alone, so going from the title to the level
        // selection doesn't start the menu tune again.
        if (!sound || coming.IsPlaying)
            return;
        coming.Play();
        going.Stop();
    }
}
