/*
 * Turns values passed in by callers into text, pictures and window visibility. Windows are shown
 * and hidden by scale through SetShown, so their nodes stay active. The start light runs as a
 * routine of which only the latest is kept, and the place popup combines scale with a fade of its
 * opacity.
 */
namespace qz032tarquela;

/// <summary>The race scene's counters, ranking, start light, place popup and windows. It holds no state of the race.</summary>
public sealed class VisualController : Component
{
    private const float PopupFadeTime = 0.5f;

    public Label textLap = null!;
    public Label textTime = null!;
    public Label textScore = null!;
    public Image startLight = null!;
    public Image[] leaderboard = [];
    public Node endRaceFume = null!;
    public Image endRacePopup = null!;
    public Node windowTutorial = null!;
    public Node windowPause = null!;
    public Node windowGiveUp = null!;
    public Node windowQuit = null!;
    public Node windowRestart = null!;
    public Sprite[] startLightSprites = [];
    public Sprite[] leaderBoardFaces = [];
    public Sprite[] endRaceSprites = [];

    private Routine? lightRoutine;

    public static VisualController? instance { get => field.Live; private set; }

    public void SetLap(int playerLap, int laps) => textLap.Text = RaceTexts.Lap(playerLap, laps);

    public void UpdateRaceTime(float seconds) => textTime.Text = RaceTexts.Clock(seconds);

    public void UpdateScore() => textScore.Text = RaceTexts.Score(Data.instance!.GetScore());

    /// <summary>
    /// Both numbers count from 0: place picks the slot, driver picks the face.
    /// </summary>
    public void RaceLeaderboardImages(int place, int driver) => leaderboard[place].ShowAtOwnSize(leaderBoardFaces[driver]);

    public void ScaleStartLight(float scale)
    {
        startLight.Node.Scale = scale;
        // Full size brings back the first picture, ready for a new countdown. Other scales leave
        // the picture as it is.
        if (scale == 1)
            startLight.Sprite = startLightSprites[0];
    }

    public void RaceStartLight(int light)
    {
        // The last light's routine hides the image when its fade ends. Left running, it could hide
        // a light shown after it.
        lightRoutine?.Stop();
        lightRoutine = Run(Showing.StartLight(startLight, startLightSprites, light, () => ScaleStartLight(0)));
    }

    /// <param name="place">Counted from 1.</param>
    public void EndRacePopup(bool active, int place)
    {
        // Another place, such as 0, skips the picture and the scaling, so only the fade below runs
        // on whatever is already there. Place 2 uses endRaceSprites[1].
        if (place is >= 1 and <= 3)
        {
            endRacePopup.ShowAtOwnSize(endRaceSprites[place - 1]);
            endRaceFume.SetShown(true);
            endRacePopup.Node.SetShown(true);
        }

        // Fading out changes only the opacity. The popup and its dimmer keep their scale until
        // HideEndRacePopup sets it to 0.
        endRacePopup.FadeBetween(active ? 0 : 1, active ? 1 : 0, PopupFadeTime);
    }

    public void HideEndRacePopup() => endRaceFume.Scale = endRacePopup.Node.Scale = 0;

    public void ToogleTutorial(bool shown) => windowTutorial.SetShown(shown);

    public void TooglePause(bool shown) => windowPause.SetShown(shown);

    public void ToogleGiveUp(bool shown) => windowGiveUp.SetShown(shown);

    public void ToogleQuit(bool shown) => windowQuit.SetShown(shown);

    public void ToogleRestart(bool shown) => windowRestart.SetShown(shown);

    protected override void OnStart()
    {
        // Callers find null here until this component has started.
        instance = this;
        // Until the first ranking arrives, driver 0 stands first, driver 1 second and so on, so
        // there must be a face for each slot.
        for (int i = 0; i < leaderboard.Length; i++)
            RaceLeaderboardImages(i, i);
        // Reads the score carried over from earlier races, so Data must already exist.
        UpdateScore();
    }
}
