/*
 * Switches music between scenes and keeps one mute flag each for music and effects. The transition
 * methods name the tracks to stop and the one to start, and pass them to ChangeMusic. The mute
 * methods all end in SetMusic or SetSfx, which change flag and volume together, so that
 * CheckMutedChannel, which SoundButtons reads for its first picture, agrees with what is heard.
 */
namespace PluvoGames.Games.RuzodezedDeGudrino;

/// <summary>
/// All of the game's sound for one visit: its entries, the music of each scene, and a switch each for music and effects.
/// </summary>
[Template(TemplateName, WhenMissing = "There's no definition for SoundController")]
public sealed class qz034SoundController : SoundTable<qz034SoundController>
{
    public const string TemplateName = "qz034-SoundController";
    public const string MusicChannel = "musicChannel";
    public const string SfxChannel = "sfxChannel";

    private bool musicMuted;
    private bool sfxMuted;

    protected override bool RoutesInGame => false;

    /// <param name="hereIsCommingFrom">Who is asking; it has no effect.</param>
    public static new qz034SoundController instance(string hereIsCommingFrom) => TemplateSingleton<qz034SoundController>.instance;

    public void MuteMusic() => SetMusic(muted: true);

    public void UnMuteMusic() => SetMusic(muted: false);

    public void ToggleMusic() => SetMusic(!musicMuted);

    public void MuteSfx() => SetSfx(muted: true);

    public void UnMuteSfx() => SetSfx(muted: false);

    public void ToggleSfx() => SetSfx(!sfxMuted);

    public bool CheckMutedChannel(string channelName)
    {
        // The pattern admits just the two known names, so the comparison after it can treat
        // anything but music as effects.
        if (channelName is MusicChannel or SfxChannel)
            return channelName == MusicChannel ? musicMuted : sfxMuted;
        Log.Info("wrong parameter");
        // An unknown name is logged and reported as not muted, rather than throwing.
        return false;
    }

    public void PlayButtonClick() => Play("buttonclick");

    public void CutsceneToGameTransition() => ChangeMusic(["musiccover"], "musicingame");

    public void GameToGameOverTransition() => ChangeMusic(["musicingame", "musicportal"], "musicgameover");

    public void GameToMainMenuTransition() => ChangeMusic(["musicingame", "musicportal"], "musiccover");

    public void GameOverToGameTransition() => ChangeMusic(["musicgameover"], "musicingame");

    public void GameOverToMainMenuTransition() => ChangeMusic(["musicgameover"], "musiccover");

    /// <summary>
    /// The in-game track is both stopped and started here, which makes it begin again.
    /// </summary>
    public void RestartTransition() => ChangeMusic(["musicingame", "musicportal"], "musicingame");

    protected override void OnClipsChecked()
    {
        if (soundLoadedInThisObject)
            Log.Info("Loaded all sounds");
    }

    private void ChangeMusic(string[] from, string to)
    {
        // Stopping has to come first: on a restart the new track is also in the list, and the
        // other order would silence it.
        Array.ForEach(from, Stop);
        Play(to);
    }

    private void SetMusic(bool muted)
    {
        musicMuted = muted;
        VolumeMusic(muted ? SoundGroup.Silent : 0);
    }

    private void SetSfx(bool muted)
    {
        // Effects are muted in two places, on Audio.Effects and through this table's effects
        // volume, and both must change together.
        sfxMuted = Audio.Effects.Muted = muted;
        VolumeSfx(muted ? SoundGroup.Silent : 0);
    }
}
