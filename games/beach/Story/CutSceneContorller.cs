namespace qz018tovikepraia;

/// <summary>The story's slides, which end on the tutorial page the first time and go straight to the game afterwards.</summary>
public sealed class CutSceneContorller : Component
{
    /// <summary>The slides, and last the tutorial page.</summary>
    public Image[] cutSceneImageHolder = [];
    public float timePerImage;
    public Image fadeImg = null!;
    public Node skipButton = null!;

    /// <summary>The scene that follows.</summary>
    public string scene = "";

    private int totalImages;
    private bool isEnding;

    public void PressToSKipCutScene()
    {
        // More taps would start the fade over, and keep an eager child waiting.
        if (isEnding)
            return;
        StopRoutines();
        Run(Transition());
    }

    public int getImageListSize()
    {
        setImageListSize();
        return totalImages;
    }

    public void setImageListSize() => totalImages = cutSceneImageHolder.Length;

    public void CallLastImageTutorial() => ShowOnly(getImageListSize() - 1);

    protected override void OnCreate()
    {
        fadeImg.Node.Active = false;
        fadeImg.fadeOut();
        setImageListSize();
    }

    protected override void OnStart() => Run(Slideshow());

    private void ShowOnly(int holder)
    {
        for (int i = 0; i < totalImages; i++)
            cutSceneImageHolder[i].Node.Active = i == holder;
    }

    private IEnumerator<Wait> Slideshow()
    {
        _ = PreLoaderImages.instance;
        for (int i = 0; i < totalImages - 1; i++)
        {
            cutSceneImageHolder[i].Sprite = PreLoaderImagesCutScene.instance.GetImageCutScene(i);
            ShowOnly(i);
            yield return Wait.Seconds(timePerImage);
        }

        Run(Transition());
    }

    private IEnumerator<Wait> Transition()
    {
        isEnding = true;
        fadeImg.fadeIn();
        yield return Wait.Seconds(Fades.Seconds);
        skipButton.Active = false;
        if (GameData.GetFirstTimePlaying())
            CallLastImageTutorial();
        else
            Scenes.Load(scene);
        fadeImg.fadeOut();
    }
}
