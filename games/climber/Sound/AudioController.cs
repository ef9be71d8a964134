/*
 * Plays one background track at a time, and effects by name, from sources that are assigned from
 * outside. On start it keeps its node across scenes and lets PlayBgm choose the track by the
 * running scene; bgmCur holds the last choice, so that a repeated call doesn't start the music
 * over. ToggleAudio flips audioOn, which PlaySFX checks before it starts an effect.
 */
namespace qz012kelmo;

/// <summary>A self-contained player of three tracks and eight named effects, with a switch for all audio.</summary>
public sealed class AudioController : Component
{
    public ButtonCustom? button;
    public SoundSource bgmMenu = null!;
    public SoundSource bgmGame = null!;
    public SoundSource bgmGameOver = null!;
    public SoundSource? sfxJump;
    public SoundSource? sfxSwap;
    public SoundSource? sfxCoin;
    public SoundSource? sfxPowerUp;
    public SoundSource? sfxUsePowerSpd;
    public SoundSource? sfxUsePowerDef;
    public SoundSource? sfxUsePowerMgc;
    public SoundSource? sfxHit;

    private string bgmCur = "";
    private bool audioOn = true;

    /// <summary>Starts the track of the running scene, unless that is the current one.</summary>
    public void PlayBgm()
    {
        var (word, track) = Scenes.Current switch
        {
            ClimberModule.Game => ("game", bgmGame),
            ClimberModule.GameOver => ("gameover", bgmGameOver),
            _ => ("menu", bgmMenu),
        };
        if (word == bgmCur)
            return;

        bgmCur = word;
        StopBgms();
        track.Play();
    }

    /// <summary>
    /// This leaves bgmCur alone, so PlayBgm stays quiet until a scene asks for a different track.
    /// </summary>
    public void StopBgms()
    {
        bgmMenu.Stop();
        bgmGame.Stop();
        bgmGameOver.Stop();
    }

    public void ToggleAudio()
    {
        audioOn = !audioOn;
        // The volume at the listener is what changes, not the sources, so a track isn't stopped
        // and needs no restart.
        Audio.ListenerVolume = audioOn ? 1 : 0;
        button.Live?.SetBtn(audioOn);
    }

    /// <summary>
    /// An unknown name, or an effect without a source, plays nothing.
    /// </summary>
    public void PlaySFX(string effect)
    {
        var source = effect switch
        {
            "jump" => sfxJump,
            "swap" => sfxSwap,
            "coin" => sfxCoin,
            "powerUp" => sfxPowerUp,
            "usePowerSpd" => sfxUsePowerSpd,
            "usePowerDef" => sfxUsePowerDef,
            "usePowerMgc" => sfxUsePowerMgc,
            "lose" => sfxHit,
            _ => null,
        };
        if (audioOn)
            source?.Play();
    }

    public bool PlayingBgm() => Node.GetOrNull<SoundSource>() is { IsPlaying: true };

    public bool GetAudioOn() => audioOn;

    public void SetAudioOn(bool on) => audioOn = on;

    /// <summary>
    /// The holder must already carry a ButtonCustom, which ToggleAudio then keeps in step with the
    /// switch.
    /// </summary>
    public void SetButtonRef(Node holder) => button = holder.Get<ButtonCustom>();

    protected override void OnStart()
    {
        Node.KeepAcrossScenes();
        PlayBgm();
    }
}
