/*
 * Copies pictures, fonts and colours from the controller's ImgSoundDatabase onto the scene's
 * images and labels, once, when the component starts. OnStart hands the table to one method each
 * for the menus, the race and the podiums, and these share Dress for lists of images and Letter
 * for labels. An image's place in its list decides which table entry it gets, so the order of the
 * lists in the scene must agree with the order in which the table is filled.
 */
namespace qz032tarquela;

/// <summary>Dresses the single scene's panels from the asset table.</summary>
public sealed class AssetsToLoad : Component
{
    /// <summary>The first three of <see cref="quitBtns"/> confirm, and the rest cancel.</summary>
    private const int ConfirmButtons = 3;

    public Image introBG = null!, driverSelectBG = null!, roadSelectBG = null!, breadcrumbs = null!;
    public Image pauseBg = null!, giveUpBG = null!, quitBG = null!, endRaceBG = null!, endGameBG = null!, endGameObj = null!;
    public List<Image> introObjs = [], homeBtn = [], favBtn = [], favBtnOn = [], sfxBtn = [], driverSelectBtns = [];
    public List<Image> hudImgs = [], hudBtns = [], pauseBtns = [], quitBtns = [];
    public List<Image> endRaceBtns = [], endRaceObjs = [], endGameBtns = [];
    public List<Node> roadSelectBtns = [], hudTxt = [];
    public Label endRaceScore = null!, endGameScore = null!;
    public Label[] endRaceTimes = [];

    /// <summary>
    /// The table must be filled before this runs: its arrays start out empty, and indexing one for
    /// an image would throw.
    /// </summary>
    protected override void OnStart()
    {
        var table = GameController.instance!.database;
        DressMenus(table);
        DressRace(table);
        DressPodiums(table);
    }

    /// <summary>
    /// Calls pictureAt with each image's index. With ownSize false the image keeps the size it has
    /// in the scene.
    /// </summary>
    private static void Dress(List<Image> images, Func<int, Sprite?> pictureAt, bool ownSize = true)
    {
        for (int i = 0; i < images.Count; i++)
        {
            images[i].Sprite = pictureAt(i);
            if (ownSize)
                images[i].UseNativeSize();
        }
    }

    /// <summary>
    /// A null font or size leaves the label's own, and so does a colour that cannot be parsed.
    /// </summary>
    private static void Letter(Label text, Font? font, string colour, int? size = null)
    {
        (text.Font, text.FontSize) = (font ?? text.Font, size ?? text.FontSize);
        if (Colour.TryParse(colour, out var parsed))
            text.Colour = parsed;
    }

    private void DressMenus(ImgSoundDatabase table)
    {
        Dress(sfxBtn, _ => table.sfxBtn[0]);
        // The array holds hud_fav_btn, hud_home_btn and hud_fav_btn_on in that order, hence 1 for
        // home.
        Dress(homeBtn, _ => table.homeFavBtn[1], ownSize: false);
        Dress(favBtn, _ => table.homeFavBtn[0], ownSize: false);
        Dress(favBtnOn, _ => table.homeFavBtn[2], ownSize: false);
        (introBG.Sprite, breadcrumbs.Sprite) = (table.startMenuMBG, table.breadCrumb[0]);
        (driverSelectBG.Sprite, roadSelectBG.Sprite) = (table.driverSelectionMBG, table.roadSelectionMBG);
        Dress(introObjs, i => table.startMenu[i]);
        Dress(driverSelectBtns, i => table.driverBts[i]);
        Dress(roadSelectBtns.ConvertAll(button => button.Get<Image>()), i => table.roadBts[i], ownSize: false);
    }

    private void DressRace(ImgSoundDatabase table)
    {
        quitBG.ShowAtOwnSize(table.quitGamePopup[0]);
        giveUpBG.ShowAtOwnSize(table.giveUpBG);
        pauseBg.ShowAtOwnSize(table.pauseMenu[0]);
        Dress(quitBtns, i => table.quitGamePopup[i < ConfirmButtons ? 1 : 2]);
        // Entry 0 is the popup's background, so button 0 takes entry 1, and the four entries serve
        // three buttons at most.
        Dress(pauseBtns, i => table.pauseMenu[i + 1]);
        // The first two entries of hud belong to hudBtns, so image 0 takes entry 2, hud_lap.
        Dress(hudImgs, i => table.hud[i + 2]);
        Dress(hudBtns, i => table.hud[i]);
        foreach (var text in hudTxt.Select(node => node.Get<Label>()))
        {
            Letter(text, table.font, table.hudTxtColor, table.hudFontSize);
            if (Colour.TryParse(table.hudTxtShadowColor, out var shadow))
                text.ShadowColour = shadow;
        }
    }

    private void DressPodiums(ImgSoundDatabase table)
    {
        endRaceBG.ShowAtOwnSize(table.endRaceMBG);
        Dress(endRaceBtns, i => table.endRaceBtns[i]);
        // Object 0 gets podium_scorer and those after it share podium_timer, as the array has only
        // two entries.
        Dress(endRaceObjs, i => table.endRaceObjs[Math.Min(i, 1)]);
        Array.ForEach(endRaceTimes, time => Letter(time, table.font, table.endRaceTimeColor));
        Letter(endRaceScore, table.font, table.endRaceScoreColor, table.endRaceScoreFontSize);
        (endGameBG.Sprite, endGameObj.Sprite) = (table.endGameMBG, table.endGameScoreBG);
        Letter(endGameScore, table.font, table.endGameScoreColor);
        Dress(endGameBtns, i => table.endGameBtns[i], ownSize: false);
    }
}
