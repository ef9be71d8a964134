/*
 * Fills the race podium from the results in Data, records a win, and decides which buttons to
 * offer. When the last road was won, OnStart also prepares the champion's podium and shows the
 * continue button in place of the general ones. Transition then covers the screen with smoke and
 * swaps the two podiums. The score is only read here, so it must have been calculated before this
 * scene starts.
 */
namespace qz032tarquela;

/// <summary>The podium of the last race and, behind it when the last road was won, the champion's.</summary>
public sealed class ResultsController : ChampionshipMenu
{
    /// <summary>By then the smoke covers the screen.</summary>
    private const float UncoverDelay = 0.45f;

    public Node generalButtonsHolder = null!;
    public Node buttonContinue = null!;
    public Node endraceMenu = null!;
    public Label textScoreEndrace = null!;
    public Label[] textsTimeEndrace = [];
    public Image[] imagesPodium = [];
    public CharacterReferences[] referencesPodium = [];
    public Node endgameMenu = null!;
    public Label textScoreEndgame = null!;
    public Image[] imagesPodiumEndgame = [];
    public CharacterReferences[] referencesPodiumEndgame = [];

    private Routine? uncovering;

    /// <summary>
    /// Static, so that other components in the scene can ask for the outcome without a reference to
    /// this one.
    /// </summary>
    public static bool PlayerWon => resultsInfo.playerFinalPlace == FinalPlace.First;

    private static ResultsInfo resultsInfo => data.GetResultsInfo();

    public void SetEndRace()
    {
        textScoreEndrace.Text = RaceTexts.Score(data.GetScore());
        for (int place = 0; place < imagesPodium.Length; place++)
        {
            textsTimeEndrace[place].Text = RaceTexts.Clock(resultsInfo.carsArrivalTime[place]);
            // The driver picks the set and the place picks the picture within it: with positonId
            // [2, 0, 1], the winner's spot shows driver 2's picture 0.
            imagesPodium[place].Sprite = referencesPodium[resultsInfo.positonId[place]].GetSprite(place);
        }

        // Records the win and may open the next road, so calling this method is more than a
        // refresh of the display.
        if (PlayerWon)
            data.BeatedCurrentRoad();
    }

    public void SetEndGame()
    {
        textScoreEndgame.Text = RaceTexts.Score(data.GetScore());
        // Each spot shows the child's own driver, and only the picture varies by place.
        for (int place = 0; place < imagesPodiumEndgame.Length; place++)
            imagesPodiumEndgame[place].Sprite = referencesPodiumEndgame[data.GetCurrentCharacter()].GetSprite(place);
    }

    /// <summary>
    /// The routine is kept after it ends, so further clicks do nothing.
    /// </summary>
    public void Transition() => uncovering ??= Run(UncoverFinalPodium());

    protected override void OnStart()
    {
        SoundController.instance.Play(PlayerWon ? Cues.PodiumFirst : Cues.PodiumLose);
        // Needs both a win and road 2, the last one. Losing there, or winning an earlier road,
        // gives the general buttons.
        bool isChampion = PlayerWon && data.GetCurrentRoad() == Data.LastRoad;
        (buttonContinue.Active, generalButtonsHolder.Active) = (isChampion, !isChampion);
        SetEndRace();
        if (isChampion)
            SetEndGame();
    }

    protected override void LoadOpen() => sceneChanger.LoadOpenFromResults();

    private IEnumerator<Wait> UncoverFinalPodium()
    {
        SoundController.instance.Stop(Cues.PodiumFirst);
        SoundController.instance.Stop(Cues.PodiumLose);
        Node.Find<Fume>()?.Transition();
        // The podiums are swapped only after this wait, so that the smoke hides the change.
        yield return Wait.Seconds(UncoverDelay);
        SoundController.instance.Play(Cues.PodiumFinal);
        (endraceMenu.Active, endgameMenu.Active) = (false, true);
    }
}
