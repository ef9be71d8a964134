/*
 * Hands out the story's button pictures directly and its sand and slides by checked index, from a
 * singleton built on a named template.
 */
namespace qz018tovikepraia;

/// <summary>The story's slides and buttons, and the sand.</summary>
[Template(TemplateName, WhenMissing = "Resource does not have a definition for PreLoaderImagesCutScene")]
public sealed class PreLoaderImagesCutScene : ImageStore<PreLoaderImagesCutScene>
{
    public const string TemplateName = "PreLoaderCutScene";

    public Sprite tutorialGame1 = null!;
    public Sprite buttonOK = null!;
    public Sprite buttonOKPressed = null!;
    public Sprite buttonSkip = null!;
    public Sprite buttonSkipPressed = null!;
    public Sprite[] imagesSand = [];
    public Sprite[] imagesCutScenes = [];

    public Sprite GetButtonOK() => buttonOK;

    public Sprite GetButtonOKPressed() => buttonOKPressed;

    public Sprite? GetImageSandGame1(int index) => Entry(imagesSand, index, "imageSand on game1");

    /// <summary>
    /// Past the last slide this returns null with a warning, so a caller stepping through the story
    /// must stop by its own count.
    /// </summary>
    public Sprite? GetImageCutScene(int index) => Entry(imagesCutScenes, index, "Cut Scene");

    /// <summary>
    /// Takes the node with everything on it.
    /// </summary>
    public void DestroyPreLoadCutScene() => Node.Destroy();
}
