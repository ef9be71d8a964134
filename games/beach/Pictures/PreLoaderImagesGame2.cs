/*
 * Holds the sorting's art: bins, backgrounds, game-over pictures and the trash in two forms, lying
 * loose and held in the hand. Plain getters return a field unchecked, and the six indexed ones
 * pass through Entry in ImageStore, which answers a bad index with a warning and null. Like the
 * other stores it is a singleton from a named template, removed through its own destroy method.
 */
namespace qz018tovikepraia;

/// <summary>The pictures of the sorting.</summary>
[Template(TemplateName, WhenMissing = "Resource does not have a definition for PreLoaderImagesGame2")]
public sealed class PreLoaderImagesGame2 : ImageStore<PreLoaderImagesGame2>
{
    public const string TemplateName = "PreLoaderImagesGame2";

    /// <summary>
    /// Left null until filled from outside; the plain getters pass that null on without a warning.
    /// </summary>
    public StateMachine queueMember = null!;
    public Sprite tutorialGame2 = null!;
    public Sprite highScoreImage = null!;
    public Sprite scoreTotal = null!;
    public Sprite progressaBarRed = null!;
    public Sprite progressaBarWhite = null!;
    public Sprite timerClock = null!;
    public Sprite metalCan = null!;
    public Sprite plasticCan = null!;
    public Sprite paperCan = null!;
    public Sprite backGroundImage = null!;
    public Sprite backGroundGameOver = null!;
    public Sprite backGroundHighScoreGameOver = null!;
    public Sprite gameoverHome = null!;
    public Sprite gameoverRestart = null!;
    public Sprite trashInterlude = null!;
    /// <summary>
    /// Each material has a trash array and a hand array. They are indexed separately and nothing
    /// here compares their lengths, so an index valid in one may be out of range in the other.
    /// </summary>
    public Sprite[] imagesMetalTrash = [];
    public Sprite[] imagesPaperTrash = [];
    public Sprite[] imagesPlasticTrash = [];
    public Sprite[] imagesHandPaper = [];
    public Sprite[] imagesHandPlastic = [];
    public Sprite[] imagesHandMetal = [];

    public StateMachine GetQueueMemberAnimator() => queueMember;

    public Sprite GetTutorialGame2() => tutorialGame2;

    public Sprite GetHighScoreImage() => highScoreImage;

    public Sprite GetScoreTotal() => scoreTotal;

    public Sprite GetProgressBarRed() => progressaBarRed;

    public Sprite GetProgressBarWhite() => progressaBarWhite;

    public Sprite GetTimerClock() => timerClock;

    public Sprite GetMetalCan() => metalCan;

    public Sprite GetPlasticCan() => plasticCan;

    public Sprite GetPaperCan() => paperCan;

    public Sprite GetBackGroundImage() => backGroundImage;

    public Sprite GetBackGroundGameOverImage() => backGroundGameOver;

    public Sprite GetBackGroundHighScoreGameOverImage() => backGroundHighScoreGameOver;

    public Sprite GetGameOverHomeImage() => gameoverHome;

    public Sprite GetGameOverRestartImage() => gameoverRestart;

    public Sprite GetTrashInterlude() => trashInterlude;

    /// <summary>
    /// With three pictures, index 2 is the last that works and 3 gives null. The text names the
    /// table in the log, which is how a bad index is traced to its getter.
    /// </summary>
    public Sprite? GetImageMetalTrash(int index) => Entry(imagesMetalTrash, index, "Metal Trash on game2");

    public Sprite? GetImagePaperTrash(int index) => Entry(imagesPaperTrash, index, "Paper Trash on game2");

    public Sprite? GetImagePlasticTrash(int index) => Entry(imagesPlasticTrash, index, "Plastic Trash on game2");

    public Sprite? GetImageHandPaper(int index) => Entry(imagesHandPaper, index, "Hand Paper on game2");

    public Sprite? GetImageHandPlastic(int index) => Entry(imagesHandPlastic, index, "Hand Plastic on game2");

    public Sprite? GetImageHandMetal(int index) => Entry(imagesHandMetal, index, "Hand Metal on game2");

    /// <summary>
    /// Destroys the node along with all its components; references to the store held elsewhere are
    /// dead afterwards.
    /// </summary>
    public void DestroyPreLoadGame2() => Node.Destroy();
}
