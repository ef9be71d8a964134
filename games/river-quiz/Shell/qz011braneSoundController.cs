namespace qz011brane;

/// <summary>The sound flag, the two tunes and the three end cues of one visit.</summary>
public sealed class qz011braneSoundController : TemplateSingleton<qz011braneSoundController>
{
    /// <summary>The menus' music.</summary>
    public SoundSource objBgmMain = null!;

    /// <summary>The river's music.</summary>
    public SoundSource objBgmSecondary = null!;
    public SoundSource objSfxSad = null!;
    public SoundSource objSfxNeutral = null!;
    public SoundSource objSfxCheerfull = null!;
    public bool soundEnabled = true;

    public bool getSoundEnabled() => soundEnabled;

    public void ToggleSound()
    {
        soundEnabled = !soundEnabled;
        Audio.Effects.Muted = !soundEnabled;
        foreach (var source in (SoundSource[])[objBgmMain, objBgmSecondary, objSfxSad, objSfxNeutral, objSfxCheerfull])
            source.Muted = !soundEnabled;
    }

    public void LoadBGM(string sceneName)
    {
        var (coming, going) = sceneName == RiverQuizModule.Game ? (objBgmSecondary, objBgmMain) : (objBgmMain, objBgmSecondary);
        going.Stop();
        if (!coming.IsPlaying)
            coming.Play();
    }

    public void PlayGameOverSfx(string mySfx)
    {
        // It stays this quiet for the rest of the visit.
        objBgmMain.Volume = 0.5f;
        var cue = mySfx switch
        {
            MenuCharacter.Sad => objSfxSad,
            MenuCharacter.Neutral => objSfxNeutral,
            MenuCharacter.Cheerfull => objSfxCheerfull,
            _ => null,
        };
        cue?.Play();
    }

    protected override void OnStart() => LoadBGM(Scenes.Current);
}
