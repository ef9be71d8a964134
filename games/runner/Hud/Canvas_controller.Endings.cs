/*
 * Ends a run, lost or won, by moving the camera and bringing one panel into view. Game_over and
 * Game_clear set the flags that stop the clock in the other half's OnFrame. A win goes on to
 * set_final, which stores the result and fills the runner's panel from the points, notes, coins
 * and time gathered there. Both endings finish through Present.
 */
namespace qz006rustq;

// The game-over panel, and a result panel for each runner.
public sealed partial class Canvas_controller
{
    public Node mainCamera = null!;

    /// <summary>Where the camera goes when the run ends.</summary>
    public Node place_holder_final = null!;
    public Node finish_0 = null!, finish_0_popup = null!;

    /// <summary>
    /// The three runners have identical sets of parts, which ResultOf gathers so that set_final can
    /// treat them alike.
    /// </summary>
    public Node finish_1 = null!, finish_1_popup = null!;
    public Label score_1 = null!, score_1_shadow = null!, music_1 = null!, music_1_shadow = null!;
    public Label time_1 = null!, time_1_shadow = null!, coin_1 = null!;
    public Image activatedCoin01 = null!, deactivatedCoin01 = null!;

    public Node finish_2 = null!, finish_2_popup = null!;
    public Label score_2 = null!, score_2_shadow = null!, music_2 = null!, music_2_shadow = null!;
    public Label time_2 = null!, time_2_shadow = null!, coin_2 = null!;
    public Image activatedCoin02 = null!, deactivatedCoin02 = null!;

    public Node finish_3 = null!, finish_3_popup = null!;
    public Label score_3 = null!, score_3_shadow = null!, music_3 = null!, music_3_shadow = null!;
    public Label time_3 = null!, time_3_shadow = null!, coin_3 = null!;
    public Image activatedCoin03 = null!, deactivatedCoin03 = null!;

    public void Game_over()
    {
        // The first ending stands: a second loss, or a loss after a win, changes nothing.
        if (game_over || game_clear)
            return;
        game_over = true;
        Present(finish_0, finish_0_popup);
    }

    public void Game_clear(int player)
    {
        game_clear = true;
        set_final(player);
    }

    /// <summary>Records a win and shows it on that runner's panel.</summary>
    public void set_final(int player)
    {
        // A number other than 1 to 3 has no panel, so nothing is recorded or shown.
        if (ResultOf(player) is not { } result)
            return;
        // Stores whether a coin was taken, not how many; the number appears only on the panel.
        qz006PlayerData.instance.setResult(player, qz006Level_check.instance.get_level(), points, coin);
        Present(result.Panel, result.Popup);

        // Rounded before it is split, or 119.7 s would read "01:60".
        var (minutes, seconds) = Math.DivRem((int)MathF.Round(total_time, MidpointRounding.AwayFromZero), 60);
        result.Score.Text = result.ScoreShadow.Text = $"{points}";
        result.Notes.Text = result.NotesShadow.Text = $"{notes}";
        // For example, 125.5 s is rounded to 126 and split into 2 and 6, which reads "02:06".
        result.Clock.Text = result.ClockShadow.Text = $"{minutes:00}:{seconds:00}";
        // Of the two coin pictures one is then hidden: the taken one if there are no coins,
        // otherwise the missed one.
        result.Coins.Text = $"{coins}";
        (coins < 1 ? result.CoinTaken : result.CoinMissed).Node.Active = false;
    }

    private void Present(Node panel, Node popup)
    {
        // Only x and y are set, so the camera keeps its depth.
        mainCamera.XY = place_holder_final.XY;
        Show(panel, true);
        popup.ScaleTo(1, 1).Ease(Ease.OutElastic);
    }

    /// <summary>
    /// The arguments go by position and many share a type, so two labels in the wrong order would
    /// still compile and show each other's values.
    /// </summary>
    private ResultPanel? ResultOf(int player) => player switch
    {
        1 => new(finish_1, finish_1_popup, score_1, score_1_shadow, music_1, music_1_shadow,
            time_1, time_1_shadow, coin_1, activatedCoin01, deactivatedCoin01),
        2 => new(finish_2, finish_2_popup, score_2, score_2_shadow, music_2, music_2_shadow,
            time_2, time_2_shadow, coin_2, activatedCoin02, deactivatedCoin02),
        3 => new(finish_3, finish_3_popup, score_3, score_3_shadow, music_3, music_3_shadow,
            time_3, time_3_shadow, coin_3, activatedCoin03, deactivatedCoin03),
        _ => null,
    };
}
