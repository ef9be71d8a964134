/*
 * Shows the race's lap, clock, ranking and lights at once, but holds back a new score and an
 * opened road until the player can see them. UpdateScore and UnlockRoads only note such news in
 * scoreToUpdate and roadToUnlock; TransitionScene reads both after its cover has opened and runs
 * ShowNewScore or UnlockRoad, which clear them. The popups, the tutorial and these two shows run
 * as routines that wait in real time, because the game may be paused with Time.Scale at 0.
 */
namespace qz032tarquela;

// What the controller shows through the menus: gauges, podiums, padlocks and the tutorial.
public sealed partial class Menus
{
    private const float PopupFadeTime = 0.5f;
    private const float TutorialFadeTime = 0.3f;
    private const float TutorialPictureTime = 2;
    private const float RattleRadius = 10;

    public Node tutorialPopup = null!;
    public Image tutorial = null!;
    public Button tutorialBtn = null!;
    public Node[] roadBtns = [];

    /// <summary>Those of the second and third roads.</summary>
    public Image[] roadBtnLocks = [];
    public Image[] Leaderboard = [];
    public Label lapTxt = null!;
    public Label clockTxt = null!;
    public Label[] scoreTxt = [];
    public Label[] endTime = [];
    public Image[] podium = [];
    public Image endRaceImgFade = null!;
    public Node startLight = null!;
    public Node endRacePopup = null!;

    /// <summary>0 while no road waits.</summary>
    private int roadToUnlock;
    private bool scoreToUpdate;
    private bool playerWon;
    private Routine? lightRoutine;
    private Routine? tutorialRoutine;

    /// <summary>
    /// A win leaves the labels alone, and ShowNewScore writes the score later. A loss or a reset is
    /// written at once to each label.
    /// </summary>
    public void UpdateScore(int score, bool won)
    {
        if (won)
            scoreToUpdate = true;
        else
            Array.ForEach(scoreTxt, text => text.Text = RaceTexts.Score(score));
    }

    public void LockRoads() => Array.ForEach(roadBtnLocks, padlock => padlock.Enabled = true);

    public void UnlockRoads(int road) => roadToUnlock = road;

    public void UpdateLeaderboardImg(int place, Sprite? picture) => Leaderboard[place].ShowAtOwnSize(picture);

    public void UpdateTime(string text) => clockTxt.Text = text;

    public void UpdateLap(string text) => lapTxt.Text = text;

    public void UpdateLightImage(int light)
    {
        // Stops the show of the previous light, so that two routines do not drive the same image.
        lightRoutine?.Stop();
        lightRoutine = Run(Showing.StartLight(startLight.Get<Image>(), Table.startLight, light, () => startLight.Active = false));
    }

    /// <summary>
    /// Needs a time for each label in endTime. It also keeps the result, which EnableEndRaceMenu
    /// uses to pick the podium song.
    /// </summary>
    public void EndRaceTime(float[] times, bool won)
    {
        playerWon = won;
        for (int i = 0; i < endTime.Length; i++)
            endTime[i].Text = RaceTexts.Clock(times[i]);
    }

    /// <summary>
    /// The array is in order of arrival and holds driver numbers: with 2, 0, 1, driver 2 is shown
    /// on the first step.
    /// </summary>
    public void PodiumImg(int[] drivers) => (podium[0].Sprite, podium[1].Sprite, podium[2].Sprite) =
        (Table.podiumFirst[drivers[0]], Table.podiumSecond[drivers[1]], Table.podiumThird[drivers[2]]);

    public void EndRacePopup(bool shown, int place)
    {
        // Place 2 takes entry 1, the silver medal. Any other place, such as the 0 sent when
        // hiding, leaves the picture as it is during the fade.
        if (place is >= 1 and <= 3)
            endRacePopup.Get<Image>().ShowAtOwnSize(Table.endRaceImg[place - 1]);
        Run(FadePopup(shown));
    }

    public void Tutorial(bool shown)
    {
        tutorialPopup.Active = shown;
        tutorialRoutine?.Stop();
        if (shown)
            tutorialRoutine = Run(AlternateTutorial());
        // PauseGame is a switch, so it is called only if the pause differs from what is wanted:
        // opening pauses, closing resumes.
        if (gameController.gamePaused != shown)
            gameController.PauseGame();
    }

    /// <summary>Like <see cref="Tutorial"/>, but it closes with a fade.</summary>
    public IEnumerator<Wait> ToggleTutorial(bool shown)
    {
        var window = tutorialPopup.Get<DrawGroup>();
        // Set before the fade, so that the button cannot be pressed again while the window closes.
        tutorialBtn.Interactable = shown;
        if (!shown)
            yield return Wait.For(window.FadeTo(0, TutorialFadeTime).Ease(Ease.Linear).Unscaled());
        // Restored even when closing, because CreateRace opens the window through Tutorial, which
        // does not touch the alpha.
        window.Alpha = 1;
        Tutorial(shown);
    }

    private IEnumerator<Wait> AlternateTutorial()
    {
        // Alternates between 0 and 1 without end; Tutorial stops the routine.
        for (int picture = 0; ; picture = 1 - picture)
        {
            tutorial.Sprite = Table.tutorial[picture];
            yield return Wait.RealSeconds(TutorialPictureTime);
        }
    }

    private IEnumerator<Wait> FadePopup(bool shown)
    {
        var (from, to) = shown ? (0, 1) : (1, 0);
        endRaceImgFade.FadeBetween(from, to, PopupFadeTime);
        endRacePopup.Get<Image>().FadeBetween(from, to, PopupFadeTime);
        // When hiding, both images stay on until the fade is over; when showing, they are switched
        // on at once.
        if (!shown)
            yield return Wait.RealSeconds(PopupFadeTime);
        endRaceImgFade.Enabled = endRacePopup.Active = shown;
    }

    /// <summary>
    /// With a step of 0.2 the button shakes for 0.2 seconds, rests for 0.2 and the padlock fades
    /// for 0.2, about 0.6 in all.
    /// </summary>
    private IEnumerator<Wait> UnlockRoad(Node button, Image padlock, float step)
    {
        padlock.Tint = Colour.White;
        var place = button.LocalXY;
        bool hasRung = false;
        for (float elapsed = 0; elapsed < step; elapsed += Time.UnscaledDelta)
        {
            // Each offset is taken from the stored place, so the shaking does not make the button
            // drift.
            button.LocalXY = place + Rng.InsideCircle * RattleRadius;
            // Rings once, halfway through the shaking; the flag keeps later frames from ringing
            // again.
            if (!hasRung && elapsed >= step / 2)
            {
                gameController.PlaySound("roadUnlock", false);
                hasRung = true;
            }

            yield return Wait.Frame;
        }

        button.LocalXY = place;
        yield return Wait.RealSeconds(step);
        padlock.CrossFade(0, step);
        yield return Wait.RealSeconds(step);
        (padlock.Enabled, roadToUnlock) = (false, 0);
    }

    private IEnumerator<Wait> ShowNewScore(float delay)
    {
        float size = scoreTxt[0].FontSize;
        yield return Wait.RealSeconds(delay);
        scoreTxt[0].FontSize = Table.endRaceScoreIncreaseFontSize;
        // False makes UpdateScore write the labels; true would only ask for this show again.
        UpdateScore(gameController.score, false);
        gameController.PlaySound("addScore", false);
        yield return Wait.RealSeconds(delay);
        (scoreTxt[0].FontSize, scoreToUpdate) = (size, false);
    }
}
