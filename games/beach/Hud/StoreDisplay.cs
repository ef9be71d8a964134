/*
 * Dresses the controls common to both phases as soon as the display is created. Pictures come
 * through the instance of three image stores, while sizes, colours and sound states come from
 * GameData. Subclasses extend OnCreate by calling it first and then dressing their own elements.
 */
namespace qz018tovikepraia;

/// <summary>A display that takes its pictures from the image stores, and its sizes and colours from the game data.</summary>
public abstract class StoreDisplay : PhaseDisplay
{
    /// <summary>
    /// OnCreate uses menu and trashCountT without a null check, so both must be assigned before it
    /// runs.
    /// </summary>
    public PhaseMenu menu = null!;
    public Label trashCountT = null!;
    /// <summary>
    /// May stay null in a display without a high score; OnCreate then skips it.
    /// </summary>
    public Label? highscoreT;

    protected static PreLoaderImages preLoaderImages => PreLoaderImages.instance;

    protected static PreLoaderImagesGame2 preLoaderImagesGame2 => PreLoaderImagesGame2.instance;

    protected static PreLoaderImagesCutScene preLoaderImagesCutScene => PreLoaderImagesCutScene.instance;

    public override void ToggleSfxBtn(bool muted) =>
        menu.sfxButton.Dress(muted ? preLoaderImages.GetSFXOffButtonImage() : preLoaderImages.GetSFXOnButtonImage());

    public override void ToggleMusicBtn(bool muted) =>
        menu.musicButton.Dress(muted ? preLoaderImages.GetMusicOffImage() : preLoaderImages.GetMusicOnImage());

    /// <summary>
    /// The entry is one of the size constants of PhaseDisplay, whose pulse goes from PulseSize back
    /// to NormalSize.
    /// </summary>
    protected override int FontSize(int entry) => GameData.GetFontSize(entry);

    protected override void OnCreate()
    {
        var store = preLoaderImages;
        menu.pauseButton.Dress(store.GetPauseButtonImage());
        menu.helpButton.Dress(store.GetHelpButtonImage());
        menu.restartButton.Dress(store.GetRestartButtonImage(), store.GetRestartPressedButtonImage());
        menu.returnButton.Dress(store.GetReturnButtonImage(), store.GetReturnPressedButtonImage());
        menu.homeButton.Dress(store.GetHomeButtonImage(), store.GetHomePressedButtonImage());
        // The tutorial's button takes its pictures from the cutscene store, so that store must be
        // ready too.
        menu.tutorialButton.Dress(preLoaderImagesCutScene.GetButtonOK(), preLoaderImagesCutScene.GetButtonOKPressed());
        menu.restart.confirmButton.Dress(store.GetConfirmButtonImage());
        menu.restart.cancelButton.Dress(store.GetCancelButtonImage());
        menu.restart.confirmationImage.Sprite = store.GetAreYouSureImage();
        trashCountT.Dress(store.GetTrashFont(), FontSize(NormalSize), GameData.GetFontColors(1));
        highscoreT?.Dress(store.GetTrashFont(), FontSize(ResultSize), GameData.GetFontColors(0));
        // The saved state is passed as muted, so true selects the "off" picture.
        ToggleSfxBtn(GameData.GetSFXState());
        ToggleMusicBtn(GameData.GetMusicState());
    }
}
