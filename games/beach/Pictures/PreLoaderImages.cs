/*
 * Holds the runner's and menus' art as fields and hands it out through getters. Single pictures
 * are returned just as they are held, while numbered ones go through Entry in ImageStore, which
 * checks the index first. The store is a singleton tied to a named template, and its node can be
 * destroyed when the pictures are no longer wanted.
 */
namespace qz018tovikepraia;

/// <summary>The pictures of the runner, and of both phases' menus.</summary>
[Template(TemplateName, WhenMissing = "Resource does not have a definition for PreLoaderImages")]
public sealed class PreLoaderImages : ImageStore<PreLoaderImages>
{
    /// <summary>
    /// A constant because the Template attribute above takes it, and attribute arguments must be
    /// known at compile time.
    /// </summary>
    public const string TemplateName = "PreLoaderGameImages";

    /// <summary>
    /// This and the single pictures below have no value of their own and aren't checked by their
    /// getters, so an entry that was never filled comes back as null despite the non-null type.
    /// </summary>
    public StateMachine rirudoWalking = null!;
    public Sprite trashLabel = null!;
    public Sprite pauseButtonImage = null!;
    public Sprite helpButton = null!;
    public Sprite confirmButtonImage = null!;
    public Sprite cancelButtonImage = null!;
    public Sprite musicOnButtonImage = null!;
    public Sprite musicOffButtonImage = null!;
    public Sprite homeButtonImage = null!;
    public Sprite homePressedButtonImage = null!;
    public Sprite restartButtonImage = null!;
    public Sprite restartPressedButtonImage = null!;
    public Sprite returnButtonImage = null!;
    public Sprite returnPressedButtonImage = null!;
    public Sprite sfxOnButtonImage = null!;
    public Sprite sfxOffButtonImage = null!;
    public Sprite areYouSureImage = null!;
    public Sprite tutorialGame1 = null!;
    public Font trashFont = null!;
    /// <summary>
    /// The arrays start empty, so until they are filled each index is out of range and gives a
    /// warning and null.
    /// </summary>
    public Sprite[] imagesLevel = [];
    public Sprite[] imagesCollectablePlasticGame1 = [];
    public Sprite[] imagesCollectablePaperGame1 = [];
    public Sprite[] imagesCollectableMetalGame1 = [];
    public Sprite[] imagesRirudo = [];
    public Sprite[] imagesLightSea = [];
    public Sprite[] imagesBeachUmbrella = [];
    public Sprite[] imagesProp = [];
    public Sprite[] imagesObstacles = [];

    public StateMachine GetTovikWalkingAnimator() => rirudoWalking;

    public Sprite GetTrashLabel() => trashLabel;

    public Sprite GetPauseButtonImage() => pauseButtonImage;

    public Sprite GetHelpButtonImage() => helpButton;

    public Sprite GetConfirmButtonImage() => confirmButtonImage;

    public Sprite GetCancelButtonImage() => cancelButtonImage;

    public Sprite GetMusicOnImage() => musicOnButtonImage;

    public Sprite GetMusicOffImage() => musicOffButtonImage;

    public Sprite GetHomeButtonImage() => homeButtonImage;

    public Sprite GetHomePressedButtonImage() => homePressedButtonImage;

    public Sprite GetRestartButtonImage() => restartButtonImage;

    public Sprite GetRestartPressedButtonImage() => restartPressedButtonImage;

    public Sprite GetReturnButtonImage() => returnButtonImage;

    public Sprite GetReturnPressedButtonImage() => returnPressedButtonImage;

    public Sprite GetSFXOnButtonImage() => sfxOnButtonImage;

    public Sprite GetSFXOffButtonImage() => sfxOffButtonImage;

    public Sprite GetAreYouSureImage() => areYouSureImage;

    public Sprite GetTutorialGame1() => tutorialGame1;

    public Font GetTrashFont() => trashFont;

    /// <summary>
    /// With five badges, indexes 0 to 4 return a picture; -1 or 5 logs the text given here and
    /// returns null, so callers must handle null.
    /// </summary>
    public Sprite? GetImageLevels(int index) => Entry(imagesLevel, index, "ImageLevel");

    public Sprite? GetImageCollectablePlasticGame1(int index) =>
        Entry(imagesCollectablePlasticGame1, index, "Collectable Plastic on game1");

    public Sprite? GetImageCollectablePaperGame1(int index) =>
        Entry(imagesCollectablePaperGame1, index, "Collectable Papper on game1 ");

    public Sprite? GetImageCollectableMetalGame1(int index) =>
        Entry(imagesCollectableMetalGame1, index, "Collectable Metal on game1");

    public Sprite? GetImageRirudoGame1(int index) => Entry(imagesRirudo, index, "Rirudo on game1");

    public Sprite? GetImageLightSeaGame1(int index) => Entry(imagesLightSea, index, "Light Sea on game1");

    /// <summary>
    /// Hands out the stored array itself, not a copy: a caller that changes an element changes it
    /// for everyone. The same goes for the umbrella and prop arrays.
    /// </summary>
    public Sprite[] GetImageLightSeaArray() => imagesLightSea;

    public Sprite? GetImageBeachUmbrella(int index) => Entry(imagesBeachUmbrella, index, "Beach Umbrella on game1");

    public Sprite[] GetBeachUmbrellaArray() => imagesBeachUmbrella;

    public Sprite? GetImageProp(int index) => Entry(imagesProp, index, "Prop on game1");

    /// <summary>
    /// Gives callers the length, which the indexed getter doesn't reveal, for example to draw a
    /// random prop within range.
    /// </summary>
    public Sprite[] GetImagePropArray() => imagesProp;

    public Sprite? GetImageObestacle(int index) => Entry(imagesObstacles, index, "Obstccles on game1");

    /// <summary>
    /// Destroys the whole node and not just this component, so anything else on it goes too. Reach
    /// it through InstanceToDestroy, which doesn't create a store merely to remove it.
    /// </summary>
    public void DestroyPreLoadGame1() => Node.Destroy();
}
