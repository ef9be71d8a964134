using System.Globalization;

namespace qz009fesko;

// The tutorial, the alert, the pause menu and the two endings. Each is shown by moving it from its parking place.
public sealed partial class Canvas_controller
{
    /// <summary>The scale to which an end panel springs.</summary>
    public const float EndPanelScale = 0.625f;

    private const float EndPanelDelay = 2;

    /// <summary>The place in view, and the parking place.</summary>
    public Node place_holder_0 = null!, place_holder_1 = null!;

    public Node JoystickImage = null!, placeholderJoystick = null!;
    public Node tutorial_protect = null!;
    public Node tutorial_1 = null!, tutorial_2 = null!, tutorial_3 = null!, tutorial_4 = null!;
    public Node tutorial_5 = null!, tutorial_6 = null!, tutorial_7 = null!, tutorial_8 = null!;
    public Node alert_boss = null!, pause_menu = null!, game_over_menu = null!, game_clear_menu = null!;
    public Label gameOverScore = null!, gameOverEnemies = null!, gameOverTime = null!;
    public Label gameClearScore = null!, gameClearEnemies = null!, gameClearTime = null!;
    public Node gameClearUnlockedAlert = null!;

    private float time_canvas, time_over;
    private bool pause, gameClear, gameOver, changed, level_unlocked;

    /// <summary>The pages were asked for from the pause menu, and lead back to it.</summary>
    private bool asked;

    private Node[] Pages => [tutorial_1, tutorial_2, tutorial_3, tutorial_4, tutorial_5, tutorial_6, tutorial_7, tutorial_8];

    private bool HasEnded => gameClear || gameOver;

    /// <summary>Minutes, then the two digits of the seconds set apart: "1 : 1 5".</summary>
    public static string Clock(float seconds)
    {
        int whole = (int)MathF.Round(seconds, MidpointRounding.AwayFromZero);
        return string.Create(CultureInfo.InvariantCulture, $"{whole / 60} : {whole % 60:0 0}");
    }

    public void BossAlert() => Show(alert_boss);

    public void CreatedBoss() => Hide(alert_boss);

    // The first ending is final.
    public void Game_over() => gameOver = !gameClear;

    public void Game_clear() => gameClear = !gameOver;

    public void unlocked_level() => level_unlocked = true;

    public void tutorialRoutine()
    {
        Show(tutorial_protect);
        Show(tutorial_1);
    }

    /// <summary>The pages again, over the paused flight, whenever the child asks.</summary>
    public void how_to()
    {
        if (!pause || asked || HasEnded)
            return;
        asked = true;
        Hide(pause_menu);
        tutorialRoutine();
    }

    /// <summary>Leaves a step of the tutorial, from 1 to 8.</summary>
    public void next_tutorial(int step)
    {
        var panels = Pages;
        if (step < 1 || step > panels.Length)
            return;
        Hide(panels[step - 1]);
        if (step < panels.Length)
            Show(panels[step]);
        else
            endTutorial();
    }

    public void endTutorial()
    {
        Hide(tutorial_protect);
        if (asked)
        {
            asked = false;
            Show(pause_menu);
            return;
        }

        gameplay.endTutorial();
        player.endTutorial();
        spaw_vector.endTutorial();
    }

    public void Pause()
    {
        pause = !pause;
        if (pause)
        {
            Show(pause_menu);
            return;
        }

        Hide(pause_menu);
        if (!asked)
            return;
        // Going back to the flight from the pages that were asked for puts them away.
        asked = false;
        foreach (var page in Pages)
            Hide(page);
        Hide(tutorial_protect);
    }

    public void joystickClick() => Hide(JoystickImage);

    public void joystickRelease() => JoystickImage.Position = placeholderJoystick.Position;

    protected override void OnFrame()
    {
        if (!HasEnded && !pause)
            time_canvas += Time.Delta;
        if (!HasEnded || changed || !Timers.Tick(ref time_over, EndPanelDelay))
            return;
        changed = true;
        if (gameClear)
        {
            qz009Sound_controller.Existing?.playWin();
            gameClearUnlockedAlert.Active = level_unlocked;
            ShowEnding(game_clear_menu, gameClearScore, gameClearEnemies, gameClearTime, bosses: 1);
        }
        else
        {
            qz009Sound_controller.Existing?.playLose();
            ShowEnding(game_over_menu, gameOverScore, gameOverEnemies, gameOverTime, bosses: 0);
        }
    }

    private void ShowEnding(Node panel, Label points, Label enemies, Label time, int bosses)
    {
        (points.Text, enemies.Text, time.Text) = ($"{score}", $"{count_small + count_medium + bosses}", Clock(time_canvas));
        Show(panel);
        panel.ScaleTo(EndPanelScale, 1.5f).Ease(Ease.OutElastic);
    }

    private void Show(Node panel) => panel.Position = place_holder_0.Position;

    private void Hide(Node panel) => panel.Position = place_holder_1.Position;
}
