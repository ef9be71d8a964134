/*
 * Holds the state of the championship and stands between the race, the menus and the sounds. Menus
 * picks a driver and a road and calls CreateRace, which copies the road and makes this object its
 * host; the road then reports through IRaceHost, and the calls are passed on to Menus,
 * CameraMovement or AudioManager. EndRace settles score and progress before the end menu opens.
 * SetBundle has to run before sounds or package assets are used, since both are reached through
 * the package it stores.
 */
namespace qz032tarquela;

/// <summary>The single scene's championship: its score, roads, pause and sound switches, and the race in play.</summary>
public sealed class GameController : Component, IRaceHost
{
    public ImgSoundDatabase database = null!;
    public Menus menus = null!;
    public CameraMovement cam = null!;
    public Node[] roads = [];
    public CarsHolder carHolder = null!;

    private AudioManager audioManager = null!;
    private Package? bundle;
    private TextAsset? xmlBundle;
    private int roadSelected;
    private int driverSelected;
    private bool firstTime = true;
    private bool inGame;

    public static GameController? instance { get => field.Live; private set; }

    public Road? currentRoad { get; private set; }

    public int score { get; private set; }

    /// <summary>
    /// Also the index of the first road not yet beaten: with 1, road 0 is beaten and road 1 is
    /// next.
    /// </summary>
    public int roadsBeaten { get; private set; }

    /// <summary>
    /// Fixed when the race is created, so that a win which raises roadsBeaten does not change how
    /// the same race is scored.
    /// </summary>
    public bool wasRoadBeaten { get; private set; }

    public bool isInGame => inGame;

    public bool gamePaused { get; private set; }

    public bool sfxMuted { get; private set; }

    public bool inGameSFXMuted { get; private set; }

    public bool musicMuted { get; private set; }

    /// <summary>
    /// Built again from the text at each use, so it follows whatever xmlBundle holds.
    /// </summary>
    private TextSettings Settings => new(xmlBundle?.Text);

    public void SelectDriver(int driver) => driverSelected = driver;

    public void SelectRoad(int road) => roadSelected = road;

    public void ResetGame()
    {
        score = roadsBeaten = 0;
        menus.UpdateScore(0, false);
        menus.LockRoads();
        DeleteRace();
    }

    /// <summary>
    /// Does nothing when there is no race and no pause, so callers use it freely before they change
    /// panels.
    /// </summary>
    public void DeleteRace()
    {
        if (currentRoad is { } road)
        {
            road.DeleteCars();
            road.Node.Destroy();
            (currentRoad, inGame) = (null, false);
            audioManager.InGameSFXVolume(SoundGroup.Silent);
        }

        // PauseGame is a switch, so it is called only while paused; this sets Time.Scale back to 1
        // for whatever comes next.
        if (gamePaused)
            PauseGame();
    }

    /// <summary>
    /// Removes the race in play, if any, then starts a new copy of the chosen road, leaving the
    /// entry in roads as a template.
    /// </summary>
    public void CreateRace()
    {
        DeleteRace();
        wasRoadBeaten = roadSelected < roadsBeaten;
        currentRoad = roads[roadSelected].Copy().Get<Road>();
        // The host is set before RestartRace calls Setup, so the road has someone to report to
        // from the start.
        currentRoad.host = this;
        RestartRace();
        audioManager.InGameSFXVolume(0);
        // Comes after the volume is raised, because the tutorial pauses the game and so silences
        // the group again; the other way round, the sounds would be heard during the tutorial.
        if (firstTime)
            menus.Tutorial(true);
        firstTime = false;
    }

    public void RestartRace()
    {
        // Must be set before the two sprite calls below, which ask the same holder for the
        // player's and the rivals' pictures.
        carHolder.playerIndex = driverSelected;
        currentRoad?.DeleteCars();
        currentRoad?.Setup(carHolder.GetPlayerSprite(), carHolder.GetIAsSprites());
        inGame = true;
    }

    /// <summary>
    /// Flips the pause rather than setting it. A caller that wants a given state has to check
    /// gamePaused first.
    /// </summary>
    public void PauseGame()
    {
        gamePaused = !gamePaused;
        Time.Scale = gamePaused ? 0 : 1;
        audioManager.InGameSFXVolume(Level(gamePaused));
    }

    /// <summary>
    /// Needs at least two arrival times, the winner's first. Menus gets the times and the result
    /// before EnableEndRaceMenu, whose delayed step reads them to choose the song.
    /// </summary>
    public void EndRace(bool hasPlayerWon, float[] arrivalTimes, int[] drivers)
    {
        menus.EndRaceTime(arrivalTimes, hasPlayerWon);
        menus.PodiumImg(drivers);
        // A road beaten earlier gives no prize, penalty or progress when it is raced again.
        if (!wasRoadBeaten)
        {
            CalculateScore(hasPlayerWon, arrivalTimes[0], arrivalTimes[1]);
            // With three roads, winning road 0 makes roadsBeaten 1 and unlocks road 1; winning
            // road 2 makes it 3, and there is nothing left to unlock.
            if (hasPlayerWon && ++roadsBeaten < roads.Length)
                menus.UnlockRoads(roadsBeaten);
        }

        // The index 1 is the second road, so only a win on the third or a later one counts as the
        // title.
        menus.EnableEndRaceMenu(hasPlayerWon && roadSelected > 1);
        inGame = false;
    }

    public void CalculateScore(bool won, float winnerTime, float secondTime)
    {
        // A loss cannot take the score below 0. The prize depends on the road and on the times of
        // the first two cars.
        score = won ? score + ResultsInfo.Prize(roadSelected, winnerTime, secondTime) : Math.Max(0, score - ResultsInfo.Penalty);
        menus.UpdateScore(score, won);
    }

    public void LoseScore(int points)
    {
        score = Math.Max(0, score - points);
        menus.UpdateScore(score, false);
    }

    public void RaceStartLight(int light)
    {
        menus.UpdateLightImage(light);
        // Light 0 changes the picture without a sound.
        if (light > 0)
            PlaySound("signal", false);
    }

    public void RaceLeaderboardImages(int place, int driver) =>
        menus.UpdateLeaderboardImg(place, database.leaderboardFaces[driver]);

    public void PlayerLaps(string text) => menus.UpdateLap(text);

    public void RaceClock(string text) => menus.UpdateTime(text);

    public void SetCameraTarget(Node? target) => cam.SetTarget(target);

    public void SetCameraBG(Colour colour) => cam.SetBackground(colour.R, colour.G, colour.B, colour.A);

    public void PlaySound(string name, bool loop) => audioManager.PlaySound(name, loop);

    public void StopSound(string name) => audioManager.StopSound(name);

    public void StopAllSounds() => audioManager.StopAll();

    public void MusicVolume(float decibels) => audioManager.MusicVolume(decibels);

    /// <param name="type">0 is the music, 1 the effects and 2 the in-game effects.</param>
    public void toggleSound(int type)
    {
        switch (type)
        {
            case 0:
                // The switch flips before the volume is set, because AudioManager reads it: when
                // unmuting, a level of 0 is let through only once the flag is false.
                musicMuted = !musicMuted;
                audioManager.MusicVolume(Level(musicMuted));
                break;
            case 1:
                Audio.Effects.Muted = sfxMuted = !sfxMuted;
                audioManager.SFXVolume(Level(sfxMuted));
                break;
            case 2:
                inGameSFXMuted = !inGameSFXMuted;
                // Unmuting during a pause keeps the group silent; PauseGame raises it when the
                // race goes on.
                audioManager.InGameSFXVolume(Level(inGameSFXMuted || gamePaused));
                break;
        }
    }

    /// <summary>The sounds are set up here, since their clips come with the package.</summary>
    public void SetBundle(Package package)
    {
        // Stored first, since GetAsset reads it for the text below and for the mixer and clips
        // that Setup fetches.
        bundle = package;
        xmlBundle = GetAsset<TextAsset>("txtinfo");
        audioManager.Setup();
    }

    /// <summary>
    /// GetSubAsset accepts only an asset whose exact type is Sprite. Without one, the complaint is
    /// logged and the result is null.
    /// </summary>
    public Sprite? GetSprite(string name) => Loader.GetSubAsset<Sprite>([GetAsset<Sprite>(name)]) ?? Missing<Sprite>("sprite");

    public Font? GetFont(string name) => GetAsset<Font>(name);

    public StateMachine? GetAnimatorController(string name) => GetAsset<StateMachine>(name);

    public SoundMixer? GetMixer(string name) => GetAsset<SoundMixer>(name);

    public Pluvo.Engine.Sound? GetClip(string name) => GetAsset<Pluvo.Engine.Sound>(name);

    /// <summary>From the package, or else one of the game's assets that are made in code.</summary>
    public T? GetAsset<T>(string name) where T : Asset =>
        bundle?.Load<T>(name) ?? Assets.Find<T>(RacingModule.AssetPrefix + name);

    /// <summary>
    /// A missing size is logged and comes back as 0, not as an exception.
    /// </summary>
    public int GetFontSize(string name) => Settings.FontSize(name) ?? Missing<int>("font size not found");

    public string? GetTextColor(string name) => Settings.TextColour(name) ?? Missing<string>("text color not found");

    public string? GetRaceBGColor(string name) => Settings.RoadColour(name) ?? Missing<string>("BG color not found");

    bool IRaceHost.CanAdvance() => !gamePaused;

    void IRaceHost.SetCameraBackground(Colour colour) => SetCameraBG(colour);

    void IRaceHost.ShowLap(int playerLap, int laps) => PlayerLaps(RaceTexts.Lap(playerLap, laps));

    void IRaceHost.ShowClock(float seconds) => RaceClock(RaceTexts.Clock(seconds));

    void IRaceHost.ShowRanking(int place, int driver) => RaceLeaderboardImages(place, driver);

    void IRaceHost.ResetStartLight() => menus.startLight.Active = true;

    void IRaceHost.ShowStartLight(int light) => RaceStartLight(light);

    /// <summary>
    /// A null place means that the popup should go; it is passed on as 0, which picks no medal.
    /// </summary>
    void IRaceHost.ShowFinish(int? place) => menus.EndRacePopup(place is not null, place ?? 0);

    void IRaceHost.Play(string cue)
    {
        // The start light rings by itself here.
        string? clip = cue switch
        {
            Cues.FinishLine => "ingame_finish_line_flag",
            Cues.Cheer => "1stpositionpodium_crowd-cheer",
            Cues.SnowRelease => "ingame_snow_release",
            Cues.SnowHit => "ingame_snow_hit",
            _ => null,
        };
        if (clip is not null)
            PlaySound(clip, false);
    }

    void IRaceHost.CarSound(float pitch) => audioManager.Hum("car_motor", pitch);

    void IRaceHost.EndRace(FinalPlace playerFinalPlace, float[] carsArrivalTime, int[] positionId) =>
        EndRace(playerFinalPlace == FinalPlace.First, carsArrivalTime, positionId);

    protected override void OnCreate()
    {
        // The first controller stays. A later one destroys its own node and leaves instance as it
        // was.
        if (instance is not null)
        {
            Node.Destroy();
            return;
        }

        (instance, audioManager) = (this, Get<AudioManager>());
    }

    private static float Level(bool silent) => silent ? SoundGroup.Silent : 0;

    private static T? Missing<T>(string complaint)
    {
        Log.Info(complaint);
        return default;
    }
}
