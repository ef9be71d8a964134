/*
 * Runs the photo game on top of the moving train. OnStart lays the track, connects the camera
 * areas found on it and sends the train off. An area then calls RequestGrimace when the train
 * enters and CancelRequest when it leaves, and in between ClickGrimace judges the pose buttons.
 * Both currentGrimace and waitingTime are shared by these steps: the first is NONE when nothing is
 * asked, the second measures the reaction. EndRide turns the hits into stars and opens the final
 * score.
 */
namespace qz003pbilo;

/// <summary>Runs one ride. This half asks for poses and scores them.</summary>
public sealed partial class BiloRollerCoasterManager : Component
{
    private const int PointsPerPose = 70;
    private const float BonusWindow = 3;
    private const float BonusPerSecond = 60;
    private const float ShutterDelay = 0.3f;
    private const float VerdictDelay = 0.5f;

    public BiloCharacterDetailsData characterData = null!;
    public BiloGrimacesDatabase grimacesDB = null!;
    public SpriteView grimaceTargetView = null!;
    public Label textPoints = null!;
    public StarsRules starsRules = null!;
    public List<BiloRollerButton> buttonsList = [];

    // Where a source is set, its sound replaces the clip.
    public Sound? cameraFX, hitPointFX, errorPointFX, cameraAreaFX;
    public SoundSource? cameraFXsource, hitPointFXsource, errorPointFXsource, cameraAreaFXsource;

    /// <summary>
    /// The area that made the last request. A right pose leaves it set, and only CancelRequest
    /// clears it.
    /// </summary>
    private BiloGrimaceTrigger? currenteGrimaceTrigger;
    private bool waitingForGrimace;
    private float waitingTime;

    /// <summary>The pose that is being asked for.</summary>
    public Grimace currentGrimace { get; private set; }

    public int totalGrimaces { get; private set; }

    public int hitPoints { get; private set; }

    public int points { get; private set; }

    private static SoundControllerHelper<Coaster> Sounds => BiloSoundControllerHelper.instance;

    public void OnInstructionClose()
    {
        BiloMinigameInterfaceController.instance?.Show(false);
        buttonsList.ForEach(button => button.Node.Active = true);
        ClearButtons();
    }

    public void RequestGrimace(BiloGrimaceTrigger area, Grimace grimace)
    {
        EnableButtons(true);
        Sounds.PlayOneShot(cameraAreaFXsource?.Sound ?? cameraAreaFX);
        (currenteGrimaceTrigger, currentGrimace, waitingForGrimace) = (area, grimace, true);
        grimaceTargetView.Sprite = grimacesDB.GetGrimace(grimace).viewSprite;
        grimaceTargetView.Node.Active = true;
    }

    public void CancelRequest()
    {
        (waitingForGrimace, waitingTime) = (false, 0);
        (currenteGrimaceTrigger, currentGrimace) = (null, Grimace.NONE);
        grimaceTargetView.Node.Active = false;
    }

    public void ClickGrimace(int code)
    {
        // Read before ScorePose, which sets currentGrimace back to NONE. The check also keeps a
        // code of 0 from matching NONE and scoring when no pose is asked for.
        bool isPending = currentGrimace != Grimace.NONE;
        if (isPending)
        {
            train.ChangeState(code);
            Sounds.PlayOneShot(cameraFXsource?.Sound ?? cameraFX, ShutterDelay);
            currenteGrimaceTrigger?.FlashCapture();
        }

        bool isRight = isPending && code == (int)currentGrimace;
        if (isRight)
            ScorePose();
        SetButtonImage(code, isRight);
        var verdict = isRight ? hitPointFXsource?.Sound ?? hitPointFX : errorPointFXsource?.Sound ?? errorPointFX;
        Sounds.PlayOneShot(verdict, VerdictDelay);

        // A wrong pose also zeroes the clock, so the right one after it earns the whole bonus.
        (waitingForGrimace, waitingTime) = (false, 0);
        // After a right pose nothing is pending, so the buttons lock until the next area. After a
        // wrong one the pose still stands and they stay open for another try.
        if (currentGrimace == Grimace.NONE)
            EnableButtons(false);
    }

    public void ClearButtons() => buttonsList.ForEach(button => button.SetNormal());

    public void SetButtonImage(int code, bool right)
    {
        foreach (var button in buttonsList.Where(button => (int)button.m_grimace == code))
        {
            if (right)
                button.SetRight();
            else
                button.SetWrong();
        }
    }

    protected override void OnCreate()
    {
        FindSidekick(0, "SideTrain", "FIND SIDE TRAIN");
        FindSidekick(1, "SideTrain2", "FIND SIDE TRAIN2");
        // A list that was filled beforehand wins; the search by tag is only for an empty one.
        if (buttonsList.Count > 0)
            return;

        Log.Info("FIND POSE BUTTONS");
        buttonsList = Node.FindAllTagged(BiloRollerButton.Tag).ConvertAll(button => button.Get<BiloRollerButton>());
    }

    protected override void OnStart()
    {
        GlobalGameState.IsPaused = true;
        BiloMinigameInterfaceController.instance?.onInstrucionClose += OnInstructionClose;
        // The camera areas arrive with the copied blocks, so the track has to be laid before they
        // are searched for. Otherwise their requests would go nowhere and totalGrimaces would be
        // too low for the star percentage.
        LayTrack();

        var areas = Node.FindAll<BiloGrimaceTrigger>();
        areas.ForEach(area => (area.requestGrimace, area.cancelRequest) = (RequestGrimace, CancelRequest));
        totalGrimaces = areas.Count;
        Depart();
    }

    protected override void OnFrame()
    {
        // A pause does not stop the reaction clock: it buys no time to think.
        if (waitingForGrimace)
            waitingTime += Time.Delta;
    }

    protected override void OnDestroy() => BiloMinigameInterfaceController.instance?.onInstrucionClose -= OnInstructionClose;

    private void EnableButtons(bool enabled) => buttonsList.ForEach(button => button.Get<Button>().Interactable = enabled);

    private void ScorePose()
    {
        hitPoints++;
        // A right pose after 1.5 seconds earns 70 + 1.5 × 60 = 160 points. The most is 250, and
        // from 3 seconds on only the 70 remain, since Max stops the bonus from going negative. The
        // cast drops fractions.
        points += PointsPerPose + (int)(Math.Max(0, BonusWindow - waitingTime) * BonusPerSecond);
        textPoints.Text = $"{points}";
        grimaceTargetView.Node.Active = false;
        currentGrimace = Grimace.NONE;
        // The index already points at the next block, so the one under the train is one back.
        trailParts[currRunBlock - 1].SetActivation();
    }

    private void EndRide()
    {
        BiloMinigameInterfaceController.Hold();
        // A finished ride gives at least one star, even without a single hit.
        int stars = Math.Max(1, starsRules.ConvertToStars(StarsRules.Percentage(hitPoints, totalGrimaces)));
        BiloCharacterDetailsData.Report("MANAGER LINE 255", characterData, stars, points);
        BiloPopupController.OpenFinalScore(characterData, stars, points, null, Collection.Default);
        Ranking.roller = points;
    }
}
