/*
 * Puts the database's pictures, fonts and colours on the scene's elements once, in OnCreate, and
 * afterwards shows the numbers the controller hands over. Art is found by position in the sprite
 * arrays, so the order of elements and sprites must agree. During the sorting the controller calls
 * UpdateInterlude each frame, which also swaps the piece of trash whenever the canChangeImg flag
 * allows it.
 */
namespace qz018tovikepraia;

/// <summary>The single controller's display, dressed from its <see cref="ImgSoundDatabase"/>.</summary>
public sealed class UIController : PhaseDisplay
{
    /// <summary>
    /// Pieces start after the four label icons in interludeIcons, so piece 0 is icon 4.
    /// </summary>
    private const int LabelIcons = 4;
    /// <summary>
    /// The small badges follow the five large ones, so level 2 has its large badge at 2 and its
    /// small one at 7.
    /// </summary>
    private const int SmallBadges = 5;

    public GameController gameController = null!;

    /// <summary>The runner's and the sorting's.</summary>
    public PhaseMenu[] menus = [];
    public Node mainMenu = null!;
    public Node cutScene = null!;
    public Button cutsceneButton = null!;
    public Button[] mainMenuButtons = [];
    public Button[] gameOverMenuButtons = [];

    /// <summary>The background, the logo and two decorations.</summary>
    public Image[] mainMenuPictures = [];

    /// <summary>Of score, trash, time and best score.</summary>
    public Image[] interludeLabels = [];
    public Image[] timer = [];
    public SpriteView[] beachParts = [];
    public TrashCan[] trashCan = [];
    public Image backGround = null!;
    public Image trashLabelMainPhase = null!;
    public Image levelCount = null!;
    public Image level = null!;
    public Image trashImg = null!;
    public Label scoreT = null!;
    public Label trashCountT = null!;
    public Label interludeTrashCountT = null!;
    public Label interludeTimer = null!;
    public Label interludeHighScoreT = null!;
    public Label highscoreT = null!;

    /// <summary>
    /// The runner counts trash and the sorting counts points, so the number that pulses depends on
    /// the state.
    /// </summary>
    protected override Label Pulsing => gameController._gameState == GameState.Runner ? trashCountT : scoreT;

    private ImgSoundDatabase data => gameController.Data;

    public void ShowMainMenu(bool shown) => mainMenu.Active = shown;

    public void ShowCutscene(bool shown) => cutScene.Active = shown;

    public override void UpdateGameUI(int score, int count)
    {
        scoreT.Show(score);
        trashCountT.Show(count);
        interludeTrashCountT.Show(count);
        // GetLevel stops at the last level, so the index stays in the array as long as each level
        // has a large badge.
        levelCount.Sprite = data.LevelCount[gameController.course.GetLevel()];
    }

    public void UpdateLevel(int index) => level.Sprite = data.LevelCount[SmallBadges + index];

    public void UpdateInterlude(float seconds, int count)
    {
        interludeTimer.ShowClock(seconds);
        interludeTrashCountT.Show(count);
        ChangeTrashImg();
    }

    public void InterludeHighScore(int best) => interludeHighScoreT.ShowGrouped(best);

    /// <summary>
    /// Entry 0 is the picture for sound on and 1 for off; both menus are dressed, so they agree
    /// after a change of phase.
    /// </summary>
    public override void ToggleSfxBtn(bool muted) =>
        Array.ForEach(menus, menu => menu.sfxButton.Dress(data.sfxMusicaButton[muted ? 1 : 0]));

    /// <summary>
    /// The music's pair follows the effects' pair: 2 for on, 3 for off.
    /// </summary>
    public override void ToggleMusicBtn(bool muted) =>
        Array.ForEach(menus, menu => menu.musicButton.Dress(data.sfxMusicaButton[muted ? 3 : 2]));

    public void ChangeTrashImg()
    {
        // Called every frame, but it draws a piece only when the flag is up and lowers it at once;
        // otherwise the piece would change constantly.
        if (!canChangeImg)
            return;
        canChangeImg = false;
        int variant = Rng.Range(0, 3);
        // Pieces run 0-1 plastic, 2-4 paper and 5-7 metal. Plastic has two pictures, so draws 1
        // and 2 both give piece 1. Paper with a draw of 1 gives piece 3, which is icon 7 on the
        // label and entry 3 in the carried pictures.
        int piece = gameController.trashChoosen switch
        {
            BinType.Plastic => Math.Min(variant, 1),
            BinType.Paper => 2 + variant,
            _ => 5 + variant,
        };
        trashImg.ShowAtNativeSize(data.interludeIcons[LabelIcons + piece]);
        // The carried pictures have no labels in front, so the piece number is used without the
        // offset.
        gameController.queueController.MemberTrashImg(data.interludeTrashRirudo[piece]);
    }

    protected override int FontSize(int entry) => data.fontsizes[entry];

    protected override void OnCreate()
    {
        Pair(beachParts, data.beach_01, (part, sprite) => part.Sprite = sprite);
        // Only the leading icons are used up here; the pieces behind them are left over for
        // ChangeTrashImg.
        Pair(interludeLabels, data.interludeIcons, Show);
        Pair(timer, data.timer, Show);
        Pair(mainMenuPictures, [data.menuBackground[0], data.mainMenuLogo[0], .. data.mainMenuObjs], Show);
        Pair(mainMenuButtons, data.mainMenuButtons, Show);
        // The game-over art comes first and the main menu's second and later pictures follow, so
        // the buttons must be listed in that order.
        Pair(gameOverMenuButtons, [.. data.gameOverMenuButtons, .. data.mainMenuButtons[1..]], Show);
        // A menu needs a tutorial picture to be dressed at all: with fewer pictures than menus,
        // the last menus would be skipped.
        Pair(menus, data.tutorial, Dress);
        // Each bin finds its picture by its own kind, so the order of the bins doesn't matter.
        Array.ForEach(trashCan, bin => bin.picture.Sprite = data.trashCan[bin.trash]);
        (backGround.Sprite, trashLabelMainPhase.Sprite) = (data.interludeBackground[0], data.mainGameUi[1]);
        cutsceneButton.Dress(data.cutScene[3], data.cutScene[4]);
        // Shows both as on, which matches the flags the GameController clears when it is created.
        ToggleSfxBtn(false);
        ToggleMusicBtn(false);

        foreach (var number in new[] { scoreT, trashCountT, interludeTrashCountT, interludeTimer })
            number.Dress(data.font, FontSize(NormalSize), data.textColor[1]);
        interludeHighScoreT.Dress(data.font, FontSize(1), data.textColor[1]);
        highscoreT.Dress(data.font, FontSize(ResultSize), data.textColor[0]);
    }

    private static void Pair<T>(T[] elements, Sprite[] sprites, Action<T, Sprite> dress)
    {
        // Zip stops at the shorter array: surplus sprites are ignored and surplus elements keep
        // what they had, without a warning.
        foreach (var (element, sprite) in elements.Zip(sprites))
            dress(element, sprite);
    }

    /// <summary>
    /// Shares its name with the button version, so Pair can take Show for either, and the element
    /// type picks the overload.
    /// </summary>
    private static void Show(Image image, Sprite sprite) => image.Sprite = sprite;

    private static void Show(Button button, Sprite sprite) => button.Dress(sprite);

    /// <summary>
    /// Buttons with a pressed picture take two neighbouring sprites, normal then pressed: 0-1
    /// restart, 2-3 return, 4-5 home.
    /// </summary>
    private void Dress(PhaseMenu menu, Sprite tutorial)
    {
        menu.tutorialImg.Sprite = tutorial;
        menu.tutorialButton.Dress(data.tutorialButtons[0], data.tutorialButtons[1]);
        menu.pauseButton.Dress(data.mainGameUi[0]);
        menu.helpButton.Dress(data.helpButton);
        menu.restartButton.Dress(data.pauseMenuButtons[0], data.pauseMenuButtons[1]);
        menu.returnButton.Dress(data.pauseMenuButtons[2], data.pauseMenuButtons[3]);
        menu.homeButton.Dress(data.pauseMenuButtons[4], data.pauseMenuButtons[5]);
        // Both questions share one set of pictures, so restart and home look alike when asked.
        foreach (var (question, yes, no) in new[] { menu.restart, menu.backToMainMenu })
        {
            yes.Dress(data.confirmationButtons[0]);
            no.Dress(data.confirmationButtons[1]);
            question.Sprite = data.confirmationButtons[2];
        }
    }
}
