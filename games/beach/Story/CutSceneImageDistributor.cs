/*
 * Takes the preloaded pictures from the cutscene store and puts them on two buttons and two images
 * once, at creation, so the store must be ready by then.
 */
namespace qz018tovikepraia;

/// <summary>Dresses the story's buttons, its sand and its tutorial page.</summary>
public sealed class CutSceneImageDistributor : Component
{
    public Button buttonOk = null!;
    public Button buttonSkip = null!;
    public Image sandBackGround = null!;
    public Image tutorialGame = null!;

    protected override void OnCreate()
    {
        var store = PreLoaderImagesCutScene.instance;
        buttonOk.Dress(store.buttonOK, store.buttonOKPressed);
        buttonSkip.Dress(store.buttonSkip, store.buttonSkipPressed);
        (sandBackGround.Sprite, tutorialGame.Sprite) = (store.GetImageSandGame1(0), store.tutorialGame1);
    }
}
