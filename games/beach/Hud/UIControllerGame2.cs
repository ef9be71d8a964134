/*
 * Draws the sorting phase on top of what StoreDisplay dresses. UpdateGameUI and UpdateInterlude
 * refresh counts and clock, and the latter also picks pictures when canChangeImg announces a new
 * piece. The held version of that piece goes on to the queue controller. UpdateHighscore lays out
 * the final panel in one of two ways.
 */
namespace qz018tovikepraia;

/// <summary>The sorting's display: counts, clock, the piece on offer and the final panel.</summary>
public sealed class UIControllerGame2 : StoreDisplay
{
    public GameControllerNew2 gameController = null!;
    public TrashCan[] trashCan = [];
    public Label scoreT = null!;
    public Label interludeTimer = null!;
    public Label interludeTrashChoosen = null!;
    public Label interludeHighScoreT = null!;
    public Image trashImg = null!;
    public Image timeLabel = null!;
    public Image scoreLabel = null!;
    public Image highScoreLabel = null!;
    public Image trashLabel = null!;
    public Image timerInterludio = null!;
    public Image timerHolder = null!;
    public Image backGround = null!;
    public Image backGroundGameOver = null!;
    public Image gameOverMenuBackground = null!;
    public Button gameOverReset = null!;
    public Button gameOverHome = null!;

    /// <summary>
    /// IncreaseFont enlarges the score here, whereas the runner enlarges the litter count.
    /// </summary>
    protected override Label Pulsing => scoreT;

    private static PreLoaderImagesGame2 Store => preLoaderImagesGame2;

    public override void UpdateGameUI(int score, int count)
    {
        scoreT.Show(score);
        trashCountT.Show(count);
    }

    public void UpdateInterlude(float seconds, int type)
    {
        interludeTimer.ShowClock(seconds);
        interludeTrashChoosen.Show(type);
        // The clock is written at each call, but the pictures wait for the flag.
        if (!canChangeImg)
            return;
        // Cleared straight away, so that one piece draws one random variant and does not change
        // its look at the next call.
        canChangeImg = false;
        // Plastic has a lower bound than the other types. The icon and the held picture share the
        // variant, so they show the same piece.
        int variant = Rng.Range(0, type == BinType.Plastic ? 2 : 3);
        // Any type other than metal or plastic counts as paper.
        var (icon, held) = type switch
        {
            BinType.Metal => (Store.GetImageMetalTrash(variant), Store.GetImageHandMetal(variant)),
            BinType.Plastic => (Store.GetImagePlasticTrash(variant), Store.GetImageHandPlastic(variant)),
            _ => (Store.GetImagePaperTrash(variant), Store.GetImageHandPaper(variant)),
        };
        trashImg.ShowAtNativeSize(icon);
        gameController.queueController.MemberTrashImg(held);
    }

    /// <summary>
    /// Grouped, so 12345 reads "12.345"; UpdateHighscore writes to the same label without grouping.
    /// </summary>
    public void InterludeHighScore(int best) => highscoreT!.ShowGrouped(best);

    public void UpdateHighscore(int best, int score, bool plain)
    {
        // A plain result shows this run's score, and the other shows the best.
        highscoreT!.Show(plain ? score : best);
        gameOverMenuBackground.ShowAtNativeSize(
            plain ? Store.GetBackGroundGameOverImage() : Store.GetBackGroundHighScoreGameOverImage());
        // These places belong to the background chosen above; change a picture and its three
        // positions together.
        gameOverHome.Node.LocalXY = plain ? new(191, -115) : new(133, -172);
        gameOverReset.Node.LocalXY = plain ? new(27, -125) : new(-12, -172);
        highscoreT!.Node.LocalXY = plain ? new(331, 28) : new(297, 9);
    }

    protected override void OnCreate()
    {
        // The base dresses the shared menu and highscoreT first.
        base.OnCreate();
        foreach (var bin in trashCan)
        {
            // The picture follows the bin's own type, so the order of the array does not matter.
            bin.picture.Sprite = bin.trash switch
            {
                BinType.Metal => Store.GetMetalCan(),
                BinType.Plastic => Store.GetPlasticCan(),
                _ => Store.GetPaperCan(),
            };
        }

        (scoreLabel.Sprite, trashLabel.Sprite) = (Store.GetScoreTotal(), Store.GetTrashInterlude());
        (timeLabel.Sprite, highScoreLabel.Sprite) = (Store.GetTimerClock(), Store.GetHighScoreImage());
        (timerHolder.Sprite, timerInterludio.Sprite) = (Store.GetProgressBarWhite(), Store.GetProgressBarRed());
        (backGround.Sprite, menu.tutorialImg.Sprite) = (Store.GetBackGroundImage(), Store.GetTutorialGame2());
        backGroundGameOver.Sprite = preLoaderImagesCutScene.GetImageSandGame1(0);
        gameOverReset.Dress(Store.GetGameOverRestartImage());
        gameOverHome.Dress(Store.GetGameOverHomeImage());
        // No colour is given, so the label keeps its own.
        scoreT.Dress(preLoaderImages.GetTrashFont(), FontSize(NormalSize));
        interludeHighScoreT.Font = preLoaderImages.GetTrashFont();
        // Written once from the saved score; no other method here updates this label.
        interludeHighScoreT.Show(GameData.GetHighScore());
    }
}
