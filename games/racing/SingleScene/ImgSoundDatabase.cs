/*
 * Holds the pictures, sounds, fonts and texts of the single scene in arrays whose order is a
 * contract with the code that indexes them. Loader gives the controller its package and then calls
 * Fill, which looks each asset up by name through that controller. Read comes next, because the
 * text it parses is fetched by Fill. A sprite that is not found leaves a null in its place, so the
 * entries after it keep their numbers.
 */
namespace qz032tarquela;

/// <summary>Everything that the single scene takes from the package. What the package lacks stays empty.</summary>
public sealed class ImgSoundDatabase
{
    public static readonly string[] StartLights = ["light_stop", "light_1", "light_2", "light_open"];
    public static readonly string[] Medals = ["Victory_gold", "Victory_silver", "Victory_bronze"];

    public static readonly string[] FinalDrivers =
    [
        "tarquela_first_final", "brisu_first_dinal", "qx_first_final",
        "tarquela_secondary_final", "brisu_secondary_final", "qx_secondary_right_final", "qx_secondary_final",
    ];

    /// <summary>For each champion, the entries of <see cref="FinalDrivers"/> on the three steps.</summary>
    public static readonly int[][] FinalPodiums = [[0, 4, 6], [1, 5, 3], [2, 4, 3]];

    /// <summary>
    /// AudioManager.AddSound uses the same number for an entry here and for one in its own list, so
    /// moving a name changes which clip it gets.
    /// </summary>
    private static readonly string[] Clips =
    [
        "car_motor", "ingame_bats", "ingame_snow_release", "ingame_snow_hit", "ingame_finish_line_flag", "button_pause_on",
        "ingame_traffic_signal", "1stpositionpodium_crowd-cheer", "button_general", "roadselector_padlock_opening",
        "outcome_new_point", "themeSong", "pilotselector_music", "finalpodiumscreen_music", "loserpodium_music",
        "1stpositionpodium_music",
    ];

    public SoundMixer? masterMixer;
    public Pluvo.Engine.Sound?[] sounds = [];
    public Sprite?[] road1Sprites = [], roadIceSprites = [], roadHorrorSprites = [], cars = [], spawnObjs = [];
    public Sprite? road1Finish, roadIceFinish, roadHorrorFinish;
    public StateMachine?[] objsAnimation = [];
    public Sprite?[] sfxBtn = [], homeFavBtn = [], breadCrumb = [], startMenu = [], roadBts = [], driverBts = [];
    public Sprite? startMenuMBG, roadSelectionMBG, driverSelectionMBG, giveUpBG, endRaceMBG, endGameMBG, endGameScoreBG;
    public Sprite?[] tutorial = [], leaderboardFaces = [], startLight = [], quitGamePopup = [], pauseMenu = [], hud = [];
    public Sprite?[] podiumFirst = [], podiumSecond = [], podiumThird = [], endRaceImg = [], endGameDrivers = [];
    public Sprite?[] endRaceBtns = [], endRaceObjs = [], endGameBtns = [];
    public TextAsset? xml;
    public string road1BG = "", roadIceBG = "", roadHorrorBG = "";
    public string hudTxtColor = "", hudTxtShadowColor = "", endRaceScoreColor = "", endRaceTimeColor = "", endGameScoreColor = "";
    /// <summary>
    /// These sizes hold for as long as the settings text does not name others.
    /// </summary>
    public int hudFontSize = 32, endRaceScoreFontSize = 32, endRaceScoreIncreaseFontSize = 40, endRaceTimeFontSize = 32;
    public Font? font;

    /// <summary>
    /// Order matters in places: driverBts and endRaceBtns reuse entries of roadBts, and
    /// endGameScoreBG reuses one of endRaceObjs, so those arrays must be filled first.
    /// </summary>
    public void Fill(GameController from)
    {
        masterMixer = from.GetMixer("MasterMixer");
        sounds = Array.ConvertAll(Clips, from.GetClip);

        // The null stands where piece 4 would be, so that piece n stays at index n - 1: piece 5 is
        // at 4, and the 3 + 1 + 12 entries end with piece 16 at 15.
        road1Sprites = [.. Pieces("forest", 1, 3), null, .. Pieces("forest", 5, 16)];
        (roadIceSprites, roadHorrorSprites) = (Pieces("ice", 1, 14), Pieces("horror", 1, 16));
        (road1Finish, roadIceFinish) = (One("forest_track_start"), One("ice_track_start"));
        roadHorrorFinish = One("horror_track_start");
        cars = Many(Drivers.Names("car_*"));
        spawnObjs = Many("Penguin_Strong_00000", "Snowball", "bats_01", "fog_1", "fog_2", "fog_3");
        objsAnimation = [from.GetAnimatorController("Bat"), from.GetAnimatorController("Penguin")];

        // The picture for sound on is first: BTNInGameSFX takes entry 1 when muted and 0
        // otherwise.
        sfxBtn = Many("menu_pause_btn_sfx_on", "menu_pause_btn_sfx_off");
        homeFavBtn = Many("hud_fav_btn", "hud_home_btn", "hud_fav_btn_on");
        // Entry 0 is shown during the choice of driver and entry 1 during the choice of road.
        breadCrumb = Many("select_pilot_breadcrumbs", "select_track_breadcrumbs");
        startMenuMBG = One("cover_background");
        startMenu = Many("cover_logo", "cover_tarquela", "cover_copyright", "btn_play");
        (roadSelectionMBG, driverSelectionMBG) = (One("select_track_background"), One("select_pilot_background"));
        // Entries 5 and 6, btn_final_start and btn_back, are used again below by number; a name
        // put in before them would shift both.
        roadBts = Many(
            "select_track_forest", "select_track_ice", "select_track_horror", "select_track_ice_blocked",
            "select_track_horror_blocked", "btn_final_start", "btn_back");
        // The buttons run qx, tarquela, brisu, while the rows of FinalPodiums are led by tarquela,
        // brisu, qx, so a button's place is not its driver's number.
        driverBts = [.. Many("pilot_qx", "pilot_tarquela", "pilot_brisu"), roadBts[6]];

        tutorial = Many("tutorial_background_1", "tutorial_background_2");
        (leaderboardFaces, startLight) = (Many(Drivers.Names("hud_position_face_*")), Many(StartLights));
        (quitGamePopup, giveUpBG) = (Many("exit_background", "btn_confirm", "btn_cancel"), One("restart_background"));
        // The background comes first and the buttons after it; AssetsToLoad skips entry 0 for the
        // buttons.
        pauseMenu = Many("menu_pause_background", "pause_btn_back_race", "pause_btn_start", "pause_btn_select_track");
        // Two buttons come first, then the images, which AssetsToLoad reads from entry 2 on.
        hud = Many(
            "btn_pause", "btn_restart", "hud_lap", "hud_lap_time", "hud_points", "hud_position",
            "hud_position_face_brisu", "hud_position_face_qx", "hud_position_face_tarquela");

        // The three podium arrays are indexed by driver, one array for each step, so the driver in
        // second place is looked up in podiumSecond.
        podiumFirst = Many(Drivers.Names("*_first_podium"));
        podiumSecond = Many(Drivers.Names("*_second_podium"));
        podiumThird = Many(Drivers.Names("*_third_podium"));
        (endRaceImg, endGameDrivers) = (Many(Medals), Many(FinalDrivers));
        (endRaceMBG, endRaceObjs) = (One("podium_background"), Many("podium_scorer", "podium_timer"));
        endRaceBtns = [One("btn_podium_run_again"), One("btn_podium_select_track"), roadBts[5], One("btn_podium_continue")];
        (endGameMBG, endGameScoreBG) = (One("final_background"), endRaceObjs[0]);
        endGameBtns = [One("btn_final_back"), roadBts[5]];
        (font, xml) = (from.GetFont("GameFont-Bold"), from.GetAsset<TextAsset>("txtinfo"));

        Sprite? One(string name) => from.GetSprite(name);

        Sprite?[] Many(params string[] names) => Array.ConvertAll(names, One);

        // Both ends are included: 1 to 14 gives 14 - 1 + 1 = 14 sprites, with piece 1 at index 0.
        Sprite?[] Pieces(string road, int first, int last) =>
            [.. Enumerable.Range(first, last - first + 1).Select(number => One($"{road}_map_{number}"))];
    }

    /// <summary>
    /// A setting that the text lacks keeps the value already here, so the defaults survive a
    /// partial or missing text.
    /// </summary>
    public void Read(TextSettings settings)
    {
        hudFontSize = settings.FontSize("hudTxt") ?? hudFontSize;
        endRaceTimeFontSize = settings.FontSize("endRaceTime") ?? endRaceTimeFontSize;
        endRaceScoreFontSize = settings.FontSize("endRaceScore") ?? endRaceScoreFontSize;
        endRaceScoreIncreaseFontSize = settings.FontSize("endRaceScoreIncrease") ?? endRaceScoreIncreaseFontSize;
        hudTxtColor = settings.TextColour("hudTxt") ?? hudTxtColor;
        hudTxtShadowColor = settings.TextColour("hudTxtShadow") ?? hudTxtShadowColor;
        endRaceScoreColor = settings.TextColour("endRaceScore") ?? endRaceScoreColor;
        endRaceTimeColor = settings.TextColour("endRaceTime") ?? endRaceTimeColor;
        endGameScoreColor = settings.TextColour("endGameScore") ?? endGameScoreColor;
        road1BG = settings.RoadColour("road1") ?? road1BG;
        roadIceBG = settings.RoadColour("roadIce") ?? roadIceBG;
        roadHorrorBG = settings.RoadColour("roadHorror") ?? roadHorrorBG;
    }
}
