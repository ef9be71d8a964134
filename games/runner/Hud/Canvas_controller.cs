/*
 * Keeps the state of a run and draws it on the screen. The clock runs in OnFrame only after
 * set_start_number has reached 0, and stands still during a pause, a tutorial or an ending. Notes
 * and coins add to the score through Score, while life changes go through set_canvas, which ends
 * the run at zero. Spaw_vector reads life to decide on extra lives and calls coin_alert when it
 * places a coin.
 */
namespace qz006rustq;

/// <summary>
/// A run's lives, score and clock, and its panels, which are shown and hidden by moving them between two slots. Its other half
/// shows the endings.
/// </summary>
public sealed partial class Canvas_controller : Component
{
    public const string Tag = "Canvas_controller";
    public const int MostLives = 5;

    private const int NotePoints = 100;
    private const int CoinPoints = 500;
    private const float LostLifeAlpha = 150 / 255f;

    // The coin warning blinks once.
    private const float AlertHidesAt = 0.45f;
    /// <summary>
    /// The warning shows up to 0.45 s, is away until 0.9 s, shows again until 1.2 s and is then
    /// parked.
    /// </summary>
    private const float AlertReturnsAt = 0.9f;
    private const float AlertEndsAt = 1.2f;

    /// <summary>The slot out of view, and the one in view.</summary>
    public Node place_holder = null!, place_holder_0 = null!;
    public Label start_count = null!, start_count_shadow = null!;
    public Label score = null!, score_shadow = null!;

    /// <summary>The marks that show until a coin is taken.</summary>
    public Node coin_deactivated_1 = null!, coin_deactivated_2 = null!, coin_deactivated_3 = null!;
    public Node coinAlert = null!, placeHolderCoinAlert = null!;
    public Image life_1 = null!, life_2 = null!, life_3 = null!, life_4 = null!, life_5 = null!;
    public Node menu = null!;
    public Node tutorial_00 = null!, tutorial_01 = null!, tutorial_02 = null!, tutorial_02_1 = null!, tutorial_03 = null!;

    public int life = MostLives;
    public float total_time;
    public bool game_clear;

    private int notes, coins;
    private bool start, pause, tutorial, game_over;
    private bool coin;
    private bool spawned_coin;
    private float time_coin;
    /// <summary>
    /// Keeps the warning's height, which the node itself loses when the blink parks it.
    /// </summary>
    private Vector3 pos_coin_new;
    /// <summary>
    /// The last number given, so that the labels are rewritten only when it changes.
    /// </summary>
    private int countShown;

    public int points { get; private set; }

    public int getLife() => life;

    /// <summary>0 hides the count and starts the clock.</summary>
    public void set_start_number(int number)
    {
        if (number <= 0)
            (start, start_count.Node.Active, start_count_shadow.Node.Active) = (true, false, false);
        else if (number != countShown)
            start_count.Text = start_count_shadow.Text = $"{number}";
        countShown = number;
    }

    public void startTutorial00() => ShowTutorial(tutorial_00, true);

    public void startTutorial01() => ShowTutorial(tutorial_01, true);

    public void startTutorial02() => ShowTutorial(tutorial_02, true);

    /// <summary>
    /// The first panel is only moved away, as the tutorial goes on and its flag must stay set;
    /// endTutorial02_1 ends both steps.
    /// </summary>
    public void startTutorial02_1()
    {
        Show(tutorial_02, false);
        ShowTutorial(tutorial_02_1, true);
    }

    public void startTutorial03() => ShowTutorial(tutorial_03, true);

    public void endTutorial00() => ShowTutorial(tutorial_00, false);

    public void endTutorial01() => ShowTutorial(tutorial_01, false);

    public void endTutorial02_1() => ShowTutorial(tutorial_02_1, false);

    public void endTutorial03() => ShowTutorial(tutorial_03, false);

    /// <summary>
    /// Lets the clock run again without moving a panel.
    /// </summary>
    public void endTutorial() => tutorial = false;

    /// <summary>
    /// Each call flips the state, so a pause lasts until the next one.
    /// </summary>
    public void pause_game()
    {
        pause = !pause;
        Show(menu, pause);
    }

    /// <summary>Warns of a coin that will arrive at this height.</summary>
    public void coin_alert(float posy)
    {
        // A warning that comes during another replaces it and starts the blink from zero.
        coinAlert.Position = pos_coin_new = placeHolderCoinAlert.Position.WithY(posy);
        (spawned_coin, time_coin) = (true, 0);
    }

    public void point()
    {
        notes++;
        Score(NotePoints);
    }

    public void point_double()
    {
        coin = true;
        coins++;
        coin_deactivated_1.Active = coin_deactivated_2.Active = coin_deactivated_3.Active = false;
        Score(CoinPoints);
    }

    public void life_down()
    {
        // At zero nothing happens, so further hits do not call life_over again.
        if (life <= 0)
            return;
        life--;
        set_canvas();
    }

    public void life_up()
    {
        if (life >= MostLives)
            return;
        life++;
        set_canvas();
    }

    /// <summary>
    /// With 3 lives, icons 0 to 2 are opaque and 3 and 4 faded. A count outside 0 to 5 leaves the
    /// icons as they are.
    /// </summary>
    public void set_canvas()
    {
        if (life is < 0 or > MostLives)
            return;
        ReadOnlySpan<Image> icons = [life_1, life_2, life_3, life_4, life_5];
        for (int i = 0; i < icons.Length; i++)
            icons[i].Colour = Colour.White.WithAlpha(i < life ? 1 : LostLifeAlpha);
        if (life == 0)
            life_over();
    }

    public void life_over()
    {
        // Gameplay_controller is reached by tag and method name; nameof makes the compiler catch a
        // renamed method.
        Tagged.TellFirst(Gameplay_controller.Tag, nameof(Gameplay_controller.Game_over));
        Game_over();
    }

    protected override void OnStart()
    {
        // Adding nothing writes "0" over whatever text the labels held.
        Score(0);
        if (qz006Level_check.instance.get_level() == 1)
            startTutorial00();
    }

    protected override void OnFrame()
    {
        if (!start || game_over || game_clear || tutorial || pause)
            return;
        // Blinking is timed behind the same check as the clock, so a pause freezes the warning
        // too.
        if (spawned_coin)
            BlinkAlert();
        total_time += Time.Delta;
    }

    private void BlinkAlert()
    {
        time_coin += Time.Delta;
        // This case must come first, since its times are also past AlertHidesAt and would park the
        // warning.
        if (time_coin is > AlertReturnsAt and <= AlertEndsAt)
            coinAlert.Position = placeHolderCoinAlert.Position.WithY(pos_coin_new.Y);
        else if (time_coin > AlertHidesAt)
            Show(coinAlert, false);
        if (time_coin > AlertEndsAt)
            (spawned_coin, time_coin) = (false, 0);
    }

    private void Score(int more)
    {
        points += more;
        score.Text = score_shadow.Text = $"{points}";
    }

    /// <summary>
    /// Sets the flag together with the panel, so the clock stands still while a tutorial is in
    /// view.
    /// </summary>
    private void ShowTutorial(Node panel, bool shown)
    {
        tutorial = shown;
        Show(panel, shown);
    }

    /// <summary>
    /// Panels are moved, not switched off; Arrival watches the position to notice one coming into
    /// view.
    /// </summary>
    private void Show(Node panel, bool shown) => panel.Position = (shown ? place_holder_0 : place_holder).Position;
}
