/*
 * Shows the runner's litter count, level badges and beach pictures. StoreDisplay dresses the
 * shared menu, and the game controller supplies the state and the badge nodes.
 */
namespace qz018tovikepraia;

/// <summary>The runner's display: the count of litter and the level's badges.</summary>
public sealed class UIControllerNew : StoreDisplay
{
    public GameControllerNew gameController = null!;
    public Image trashLabelMainPhase = null!;
    public Image levelCount = null!;
    public SpriteView[] beachParts = [];

    /// <summary>
    /// Outside the runner state there is nothing to pulse, so IncreaseFont just stops a pulse under
    /// way.
    /// </summary>
    protected override Label? Pulsing => gameController._gameState == GameState.Runner ? trashCountT : null;

    public override void UpdateGameUI(int score, int count) => trashCountT.Show(count);

    public void UpdateLevel(int level)
    {
        var badge = preLoaderImages.GetImageLevels(level);
        gameController.getCurrentLevel().Get<Image>().ShowAtNativeSize(badge);
        gameController.getlevelCount().Get<Image>().ShowAtNativeSize(badge);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // The value is discarded; reading the store's instance is the whole effect.
        _ = preLoaderImagesGame2;
        trashLabelMainPhase.Sprite = preLoaderImages.GetTrashLabel();
        menu.tutorialImg.Sprite = preLoaderImages.GetTutorialGame1();
        // Part i takes sand picture i, so the array's order decides the scenery.
        for (int i = 0; i < beachParts.Length; i++)
            beachParts[i].Sprite = preLoaderImagesCutScene.GetImageSandGame1(i);
    }
}
