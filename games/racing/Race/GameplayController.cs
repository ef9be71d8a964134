/*
 * Copies the chosen road's template, makes itself its host and has it set up the cars; the road
 * and cars then call back through IRaceHost, which passes their news on to the display, sound and
 * camera. EndRace stores the result and leaves for the results scene. Pause, tutorial and restart
 * window each have a flag, and the window questions come back through the methods whose names end
 * in Check. Time.Scale is shared with whatever runs next, so each way out of a pause has to set it
 * back to 1.
 */
namespace qz032tarquela;

/// <summary>Runs the race scene: creates the race, and answers its pause, tutorial, restart, give-up and quit.</summary>
public sealed class GameplayController : Component, IRaceHost
{
    public SceneChanger sceneChanger = null!;
    public CameraMovement gameCamera = null!;
    public Node[] roads = [];
    public CarsHolder carHolder = null!;

    /// <summary>
    /// Read before the race starts, because winning marks the road as beaten; a road beaten earlier
    /// brings no score in EndRace.
    /// </summary>
    private bool wasRoadbeaten;
    private bool firstTime = true;
    private bool gamePaused;
    private bool tutorial;

    /// <summary>The restart window is open, which stops time without a pause.</summary>
    private bool askingRestart;

    public static GameplayController? instance { get => field.Live; private set; }

    public Road? currentRoad { get; private set; }

    private static Data Progress => Data.instance!;

    private static VisualController Hud => VisualController.instance!;

    private static SoundController Sounds => SoundController.instance;

    private bool IsLeaving => sceneChanger.IsChanging;

    public void CreateRace()
    {
        DeleteRace();
        // The tutorial opens by itself for the first race only, and CanAdvance holds the cars
        // until it is closed.
        if (firstTime)
        {
            firstTime = false;
            ToogleTutorial();
        }

        wasRoadbeaten = Progress.WasCurrentRoadBeated();
        currentRoad = roads[Progress.GetCurrentRoad()].Copy().Get<Road>();
        // The host has to be in place before Setup, as the road and its cars reach the controller
        // only through it.
        currentRoad.host = this;
        currentRoad.Setup(carHolder.GetPlayerSprite(), carHolder.GetIAsSprites());
        Sounds.VolumeInGame(0);
    }

    public void EndRace(FinalPlace playerFinalPlace, float[] carsArrivalTime, int[] positionId)
    {
        if (IsLeaving)
            return;
        Progress.SetResultsInfo(playerFinalPlace, carsArrivalTime, positionId);
        if (!wasRoadbeaten)
        {
            Progress.CalculateScore();
            if (playerFinalPlace == FinalPlace.First)
                Progress.BeatedCurrentRoad();
        }

        sceneChanger.LoadResultsFromGame();
    }

    public void DeleteRace()
    {
        if (currentRoad is { } road)
        {
            road.DeleteCars();
            road.Node.Destroy();
            currentRoad = null;
            Sounds.VolumeInGame(SoundGroup.Silent);
        }

        // Ends a pause along with its race, so that time runs again.
        if (gamePaused)
            TooglePause();
    }

    public void ToogleTutorial()
    {
        tutorial = !tutorial;
        Sounds.VolumeInGame(tutorial ? SoundGroup.Silent : 0);
        Hud.ToogleTutorial(tutorial);
    }

    public void TooglePause()
    {
        // The restart window stops time too. Letting a pause in meanwhile would have both set
        // Time.Scale, and closing one would start time under the other.
        if (IsLeaving || askingRestart)
            return;
        SetPaused(!gamePaused);
        Hud.TooglePause(gamePaused);
    }

    public void RestartRace()
    {
        // A restart can be asked for only while the race is open and not paused, so not before the
        // start.
        if (IsLeaving || gamePaused || currentRoad is not { raceOpen: true })
            return;
        (Time.Scale, askingRestart) = (0, true);
        Hud.ToogleRestart(true);
    }

    public void RestartCheck(bool answer)
    {
        if (!askingRestart)
            return;
        (Time.Scale, askingRestart) = (1, false);
        // Either answer lets time run again. A yes costs score and sets up new cars on the same
        // road object, where CreateRace would make a new copy.
        if (answer && currentRoad is { } road)
        {
            Progress.LooseScore();
            Hud.UpdateScore();
            road.DeleteCars();
            road.Setup(carHolder.GetPlayerSprite(), carHolder.GetIAsSprites());
        }

        Hud.ToogleRestart(false);
    }

    public void GoToRoadSelection()
    {
        if (IsLeaving || !gamePaused)
            return;
        // Leaving any road but road 0 with progress made costs score, so the child is asked first.
        // The question takes the place of the pause window while gamePaused stays true, and time
        // stays stopped until GiveUpCheck.
        if (Progress.HasProgress() && Progress.GetCurrentRoad() != 0)
        {
            Hud.TooglePause(false);
            Hud.ToogleGiveUp(true);
            return;
        }

        // Has to come before the scene change: TooglePause does nothing once IsLeaving is true,
        // and time would stay stopped.
        DeleteRace();
        sceneChanger.LoadSelectionFromGame();
    }

    public void GiveUpCheck(bool answer)
    {
        if (IsLeaving)
            return;
        if (!answer)
        {
            // A no goes straight back to the race, not to the pause window.
            SetPaused(false);
            Hud.ToogleGiveUp(false);
            return;
        }

        Time.Scale = 1;
        DeleteRace();
        Progress.LooseScore();
        sceneChanger.LoadSelectionFromGame();
    }

    public void GoToOpen()
    {
        if (IsLeaving || !gamePaused)
            return;
        // Quitting wipes the progress in QuitCheck, so with any made the child is asked first;
        // with none there is nothing to lose.
        if (Progress.HasProgress())
        {
            Hud.TooglePause(false);
            Hud.ToogleQuit(true);
            return;
        }

        DeleteRace();
        sceneChanger.LoadOpenFromGame();
    }

    public void QuitCheck(bool answer)
    {
        if (IsLeaving)
            return;
        if (!answer)
        {
            SetPaused(false);
            Hud.ToogleQuit(false);
            return;
        }

        // No DeleteRace here to end the pause, so time is started by hand before the next scene.
        Time.Scale = 1;
        Progress.ResetData();
        sceneChanger.LoadOpenFromGame();
    }

    public bool IsGamePaused() => gamePaused;

    /// <summary>
    /// The restart window does not count here; it holds the race through Time.Scale alone.
    /// </summary>
    public bool CanAdvance() => !gamePaused && !tutorial;

    public void SetCameraTarget(Node? target) => gameCamera.SetTarget(target);

    public void SetCameraBackground(Colour colour) => gameCamera.SetBackground(colour.R, colour.G, colour.B, colour.A);

    void IRaceHost.ShowLap(int playerLap, int laps) => Hud.SetLap(playerLap, laps);

    void IRaceHost.ShowClock(float seconds) => Hud.UpdateRaceTime(seconds);

    void IRaceHost.ShowRanking(int place, int driver) => Hud.RaceLeaderboardImages(place, driver);

    void IRaceHost.ResetStartLight() => Hud.ScaleStartLight(1);

    void IRaceHost.ShowStartLight(int light) => Hud.RaceStartLight(light);

    void IRaceHost.ShowFinish(int? place)
    {
        if (place is { } reached)
            Hud.EndRacePopup(true, reached);
        else
            Hud.HideEndRacePopup();
    }

    void IRaceHost.Play(string cue) => Sounds.Play(cue);

    void IRaceHost.CarSound(float pitch) => Sounds.CarSound(pitch);

    protected override void OnStart()
    {
        instance = this;
        CreateRace();
    }

    /// <summary>
    /// Leaves the windows to its callers, because a pause may end from the pause window or from the
    /// give-up or quit question.
    /// </summary>
    private void SetPaused(bool paused)
    {
        (gamePaused, Time.Scale) = (paused, paused ? 0 : 1);
        Sounds.VolumeInGame(paused ? SoundGroup.Silent : 0);
    }
}
