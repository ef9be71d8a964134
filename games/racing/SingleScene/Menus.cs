/*
 * Moves the player between the panels for start, driver, road, race and results. Most buttons pass
 * their change to Go, which runs TransitionScene: the cover shuts, the change is made, the cover
 * opens, and then any waiting score or padlock is shown. State that outlives a panel, such as
 * score, roads beaten and pause, stays in GameController, and the buttons ask it what to show. The
 * panels are not tracked by one variable, so each change has to hide those it replaces.
 */
namespace qz032tarquela;

/// <summary>The single scene's panels, and the buttons that lead from one to another behind a fading cover.</summary>
public sealed partial class Menus : Component
{
    private const float CoverTime = 0.5f;

    /// <summary>Far past opaque, so that the cover shuts at once and opens only at the last moment.</summary>
    private const float CoverAlpha = 255;

    public Node startMenu = null!;
    public Node driverSelect = null!;
    public Image breadCrumb = null!;
    public Node roadSelect = null!;
    public Node roadSelectHomePopupBtn = null!;
    public Node roadSelectHomeBtn = null!;
    public Node roadSelectBackBtn = null!;
    public Node quitPopup = null!;
    public Node quitPopupConfirmBtn = null!;
    public Node quitPopupHomeBtn = null!;
    public Node giveUpRace = null!;
    public Node pausePopup = null!;
    public Node endRaceMenu = null!;
    public Node endRaceMainBtns = null!;
    public Button endRaceNextBtn = null!;
    public Image[] sfxBtns = [];
    public Node endGame = null!;
    public Image[] endGamePodium = [];
    public Node hud = null!;
    public Image fade = null!;

    private GameController gameController = null!;
    private InGameOption inGameOptionSelected;

    private enum InGameOption
    {
        Restart,
        RoadSelection,
    }

    private ImgSoundDatabase Table => gameController.database;

    /// <summary>
    /// True when giving up has no price: there are no points to lose, or the road was beaten before
    /// and no longer counts. The restart and road buttons then skip the warning.
    /// </summary>
    private bool HasNothingToLose => gameController.score <= 0 || gameController.wasRoadBeaten;

    public void BTNSound() => gameController.PlaySound("button", false);

    public void BTNPauseSound() => gameController.PlaySound("pause", false);

    public void BTNInGameSFX()
    {
        gameController.toggleSound(2);
        foreach (var image in sfxBtns)
            image.Sprite = Table.sfxBtn[gameController.inGameSFXMuted ? 1 : 0];
    }

    public void BTNStartToDriver() => Go(() =>
    {
        startMenu.Active = false;
        gameController.StopSound("themeSong");
        gameController.PlaySound("selectSong", true);
        OpenDriverSelection();
    });

    public void BTNSelectDriver(int driver)
    {
        // The final podium is prepared as soon as the driver is chosen, with that driver as
        // champion, since the end panel is reached only by winning.
        for (int place = 0; place < endGamePodium.Length; place++)
            endGamePodium[place].Sprite = Table.endGameDrivers[ImgSoundDatabase.FinalPodiums[driver][place]];
        gameController.SelectDriver(driver);
        Go(() =>
        {
            OpenRoadSelection();
            breadCrumb.Sprite = Table.breadCrumb[1];
        });
    }

    public void BTNDriverToStart() => Go(BackToStart);

    public void BTNSelectRoadToDriver() => Go(OpenDriverSelection);

    public void BTNSelectRoad(int road)
    {
        gameController.SelectRoad(road);
        // The race is created while the cover is shut, so the exchange of panels and road is not
        // seen.
        Go(() =>
        {
            gameController.CreateRace();
            gameController.StopSound("selectSong");
            Hide(breadCrumb.Node, roadSelect);
        });
    }

    public void BTNRoadSelectMenu() => Go(() =>
    {
        OpenRoadSelection();
        PlayOnly("selectSong");
    });

    public void BtnContinueToEnd() => Go(() =>
    {
        (endRaceMenu.Active, endGame.Active) = (false, true);
        PlayOnly("endGameSong");
    });

    public void BTNQuitPopupOpen(bool quitGame)
    {
        // With no road beaten there is no progress to lose, so leaving for the start panel needs
        // no confirmation.
        if (!quitGame && gameController.roadsBeaten == 0)
        {
            Go(BackToStart);
            return;
        }

        (quitPopup.Active, pausePopup.Active) = (true, false);
        (quitPopupHomeBtn.Active, quitPopupConfirmBtn.Active) = (quitGame, !quitGame);
    }

    /// <summary>
    /// The pause popup was hidden when this one opened; it returns only if a race is still there to
    /// go back to.
    /// </summary>
    public void BTNQuitPopupClose() => (quitPopup.Active, pausePopup.Active) = (false, gameController.isInGame);

    public void BTNQuitPopupConfirm() => Go(BackToStart);

    public void BTNPause()
    {
        // Flips the pause, so this button relies on the game running, and BTNUnpause on its being
        // paused.
        gameController.PauseGame();
        pausePopup.Active = true;
    }

    public void BTNUnpause()
    {
        gameController.PauseGame();
        pausePopup.Active = false;
    }

    public void BTNRestart()
    {
        // During a race the new one starts at once, without the cover. From the results it goes
        // behind the cover, and the podium song is stopped.
        if (gameController.isInGame)
        {
            Race();
            return;
        }

        Go(() =>
        {
            Race();
            gameController.StopAllSounds();
        });
    }

    public void BTNRestartInGame()
    {
        if (HasNothingToLose)
        {
            BTNRestart();
            return;
        }

        // The warning can come up while the race runs, so the race is held here; if it is already
        // paused, a second call would let it go on.
        if (!gameController.gamePaused)
            gameController.PauseGame();
        (giveUpRace.Active, inGameOptionSelected) = (true, InGameOption.Restart);
    }

    public void BTNRoadSelectInGame()
    {
        if (HasNothingToLose)
            BTNRoadSelectMenu();
        else
            (giveUpRace.Active, inGameOptionSelected) = (true, InGameOption.RoadSelection);
    }

    public void BTNGiveUpConfirm()
    {
        giveUpRace.Active = false;
        // The penalty is taken before the race is replaced. inGameOptionSelected then tells which
        // of the two buttons had asked.
        gameController.LoseScore(ResultsInfo.Penalty);
        if (inGameOptionSelected == InGameOption.RoadSelection)
            BTNRoadSelectMenu();
        else
            BTNRestart();
    }

    public void BTNGiveUpCancel()
    {
        giveUpRace.Active = false;
        // Resumes only when the pause popup is not open beneath. If it is, the player goes back to
        // a paused race.
        if (!pausePopup.Active && gameController.gamePaused)
            gameController.PauseGame();
    }

    /// <summary>
    /// The champion sees only the button that goes on to the end panel, and others see the main
    /// buttons. These are set before the cover shuts, while the menu itself opens behind it.
    /// </summary>
    public void EnableEndRaceMenu(bool isChampion)
    {
        (endRaceMainBtns.Active, endRaceNextBtn.Node.Active) = (!isChampion, isChampion);
        Go(() =>
        {
            endRaceMenu.Active = true;
            gameController.DeleteRace();
            PlayOnly(playerWon ? "winPodiumSong" : "losePodiumSong");
        });
    }

    protected override void OnStart()
    {
        gameController = GameController.instance!;
        gameController.PlaySound("themeSong", true);
    }

    private static void Hide(params ReadOnlySpan<Node> panels)
    {
        foreach (var panel in panels)
            panel.Active = false;
    }

    private void Go(Action change) => Run(TransitionScene(CoverTime, change));

    /// <summary>
    /// The whole passage takes twice the delay, 1 second with CoverTime. It counts real time
    /// because a change may be asked for while the game is paused.
    /// </summary>
    private IEnumerator<Wait> TransitionScene(float delay, Action change)
    {
        fade.Enabled = true;
        fade.CrossFade(CoverAlpha, delay);
        yield return Wait.RealSeconds(delay);
        change();
        // Read after the change, which may just have created or deleted the race.
        hud.Active = gameController.isInGame;
        fade.CrossFade(0, delay);
        yield return Wait.RealSeconds(delay);
        fade.Enabled = false;

        // The first road has no padlock, so the two indexes differ by one: for road 1, button 1
        // shakes and padlock 0 fades.
        if (roadSelect.Active && roadToUnlock > 0)
            Run(UnlockRoad(roadBtns[roadToUnlock], roadBtnLocks[roadToUnlock - 1], step: 0.2f));
        if (endRaceMenu.Active && scoreToUpdate)
            Run(ShowNewScore(delay: 1));
    }

    /// <summary>
    /// StopAllSounds passes over the reserved entries of AudioManager. The song is started after
    /// it, or it would be stopped too.
    /// </summary>
    private void PlayOnly(string song)
    {
        gameController.StopAllSounds();
        gameController.PlaySound(song, true);
    }

    private void Race()
    {
        gameController.CreateRace();
        Hide(endRaceMenu, endGame);
    }

    private void OpenDriverSelection()
    {
        (roadSelect.Active, driverSelect.Active, breadCrumb.Node.Active) = (false, true, true);
        breadCrumb.Sprite = Table.breadCrumb[0];
    }

    private void OpenRoadSelection()
    {
        // Also lifts a pause, so the road panel can be opened straight from the pause popup.
        gameController.DeleteRace();
        Hide(endGame, endRaceMenu, pausePopup, driverSelect);
        roadSelect.Active = true;
        // Before the first win the player may go back to the choice of driver or leave directly.
        // After it, the back button is hidden and the home button is the one with a popup.
        roadSelectHomeBtn.Active = roadSelectBackBtn.Active = gameController.roadsBeaten == 0;
        roadSelectHomePopupBtn.Active = gameController.roadsBeaten > 0;
    }

    private void BackToStart()
    {
        // Clears the score and the roads beaten, closes the padlocks and deletes the race before
        // the panels change.
        gameController.ResetGame();
        startMenu.Active = true;
        Hide(endGame, quitPopup, driverSelect, roadSelect, pausePopup, endRaceMenu, breadCrumb.Node);
        // Enabling a padlock again is not enough after UnlockRoad has faded it, so its tint is
        // restored as well.
        foreach (var padlock in roadBtnLocks)
            padlock.Tint = Colour.White;
        // Drops an unlocking that has not been shown, or the next visit to the road panel would
        // open a road of the old championship.
        roadToUnlock = 0;
        PlayOnly("themeSong");
    }
}
