/*
 * Fills in a run's result and then reveals it step by step. Open shows the points and the face at
 * once and starts ShowStars, which sets off the character's pose and brings up one star with its
 * sound every 0.3 seconds. PopupController.OpenFinalScore places the copy and opens it.
 */
namespace Pluvo.Games.Park;

/// <summary>Ends a run: the points, a face to match, and the stars one by one.</summary>
public abstract class FinalScorePopup<TRide> : SimplePopup where TRide : IRide
{
    private const float StarInterval = 0.3f;
    private const float StarGrowth = 0.5f;

    public Label textPoints = null!;
    public Node[] ordenedStarsObjects = [];
    public Sound[] ordenedStarsFX = [];
    public StatePlayer characterState = null!;

    public virtual void Open(CharacterDetailsData charData, int stars, int points, EmptyCallback? closeCallback)
    {
        Open(closeCallback);
        textPoints.Text = $"{points}";
        if (characterState.Node.FindBelow<Image>() is { } face)
        {
            face.Sprite = charData.FaceFor(stars);
            face.UseNativeSize();
        }

        Run(ShowStars(stars));
    }

    /// <summary>
    /// Needs an entry for each star shown, unless a ride overrides it.
    /// </summary>
    protected virtual Sound? StarSound(int index) => ordenedStarsFX[index];

    private IEnumerator<Wait> ShowStars(int stars)
    {
        yield return Wait.Seconds(StarInterval);
        characterState.Set("stars", stars);
        characterState.Trigger("play");
        // With three star objects, 5 stars show three and 0 show none.
        for (int i = 0; i < Math.Min(stars, ordenedStarsObjects.Length); i++)
        {
            ordenedStarsObjects[i].ScaleFrom(0, StarGrowth).Ease(Ease.OutElastic);
            ordenedStarsObjects[i].Active = true;
            SoundControllerHelper<TRide>.instance.PlayOneShot(StarSound(i));
            yield return Wait.Seconds(StarInterval);
        }
    }
}
