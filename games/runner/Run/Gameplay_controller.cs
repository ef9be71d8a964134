/*
 * OnStart reads the level and runner from qz006Level_check, readies the enemy's speed, the
 * progress bars and the scenery, and on level 1 holds the countdown until endTutorial. OnFrame
 * then counts down, sets start, and from there calls Move while nothing holds the run. Player
 * reports its contacts by message; these open tutorials or reach Game_clear and Game_over, which
 * both pass through TryEnd. level_clear and level_clear_menu leave through MoveOn, which relies on
 * the persistent_object fetched in OnStart.
 */
namespace qz006rustq;

/// <summary>Conducts a run: the countdown, tutorials, pause and the two endings. Its other half moves everything.</summary>
public sealed partial class Gameplay_controller : Component
{
    public const string Tag = "Gameplay_controller";

    public Audio_gameplay audios = null!;
    public DinamicProgressBar progressBarPlayer = null!, progressBarEnemy = null!;
    public Node camera = null!;
    public Node backgrounds = null!;
    public Node spaw_vector = null!;
    public Node canvas = null!;
    public Node player_1 = null!, player_2 = null!, player_3 = null!;

    /// <summary>The chasing enemy.</summary>
    public Node tobur = null!;

    /// <summary>The chosen one of the three runners.</summary>
    public Node player = null!;

    private qz006Level_check persistent_object = null!;
    private int level;
    private int player_integer;
    private float count_time = 3;

    public float final_position { get; private set; } = 500;

    /// <summary>The countdown is over.</summary>
    public bool start { get; private set; }

    public bool pause { get; private set; }

    public bool tutorial { get; private set; }

    public bool game_over { get; private set; }

    public bool game_clear { get; private set; }

    public bool HasEnded => game_over || game_clear;

    public bool IsMoving => start && !HasEnded && !pause && !tutorial;

    private Canvas_controller Hud => canvas.Get<Canvas_controller>();

    private Spaw_vector Spawner => spaw_vector.Get<Spaw_vector>();

    private static Scenes_Controller Flow => Node.FindTagged(Scenes_Controller.Tag)!.Get<Scenes_Controller>();

    /// <summary>
    /// End gives null for an unknown level, and the present value then stays: level 3 sets 450,
    /// while level 7 would leave the initial 500.
    /// </summary>
    public void set_final_position(int lv) => final_position = Levels.End(lv) ?? final_position;

    public void startTutorial01() => HoldFor(Hud.startTutorial01);

    public void startTutorial02() => HoldFor(Hud.startTutorial02);

    public void startTutorial03() => HoldFor(Hud.startTutorial03);

    public void endTutorial()
    {
        tutorial = Spawner.tutorial = false;
        player.Get<Player>().endTutorial();
    }

    public void pause_button()
    {
        if (!start || HasEnded)
            return;
        // One call pauses and the next resumes. Player flips a flag of its own on the message, so
        // each change of pause has to be sent on or the two fall out of step.
        pause = !pause;
        player.Send(nameof(Player.pause_game));
        canvas.Send(nameof(Canvas_controller.pause_game));
        spaw_vector.Send(nameof(Spaw_vector.pause_game));
    }

    public void Game_clear()
    {
        if (!TryEnd())
            return;
        game_clear = Hud.game_clear = true;
        Hud.set_final(player_integer);
        audios.Good_end();
        audios.End();
    }

    public void Game_over()
    {
        if (!TryEnd())
            return;
        game_over = Spawner.game_over = true;
        Hud.Game_over();
        audios.Bad_end();
    }

    public void level_clear() => MoveOn(Flow.Load_gameplay);

    public void level_clear_menu() => MoveOn(Flow.Load_level_select);

    protected override void OnStart()
    {
        persistent_object = qz006Level_check.instance;
        (level, player_integer) = (persistent_object.get_level(), persistent_object.get_player());
        Node[] runners = [player_1, player_2, player_3];
        // Another number leaves player as it was assigned and does not switch the three runners on
        // or off.
        if (player_integer is >= 1 and <= 3)
        {
            player = runners[player_integer - 1];
            Array.ForEach(runners, runner => runner.Active = runner == player);
        }

        // Levels 1 and 2 give 5, levels 3 and 4 give 5.3, later ones 5.9. These stay below the
        // runner's usual 6, but 5.9 beats its 5.7 in a leap, so there the enemy gains on a leaping
        // runner.
        vel_tobur_x = level switch { < 3 => 5, < 5 => 5.3f, _ => 5.9f };
        set_final_position(level);
        (progressBarPlayer.target, progressBarEnemy.target) = (player, tobur);
        ShowProgress();

        var scenery = backgrounds.Get<Background_controller>();
        (scenery.player, scenery.lv) = (player, level);
        scenery.initiate_background();
        tutorial = level == 1;
    }

    protected override void OnFrame()
    {
        if (IsMoving)
            Move();
        else if (!start && !tutorial)
            CountDown();
    }

    private void CountDown()
    {
        count_time -= Time.Delta;
        if (count_time <= 0)
        {
            start = true;
            player.Send(nameof(Player.start_game));
            spaw_vector.Send(nameof(Spaw_vector.start_game));
        }

        // Rounding up shows 3 until a whole second has passed. The 0 is sent once, in the frame
        // that sets start, because CountDown is not reached after that.
        Hud.set_start_number(start ? 0 : (int)MathF.Ceiling(count_time));
    }

    private void ShowProgress()
    {
        progressBarPlayer.setFill(final_position);
        progressBarEnemy.setFill(final_position);
    }

    private void HoldFor(Action showPanel)
    {
        // The spawner keeps its own flag, so both are raised here and lowered together in
        // endTutorial.
        tutorial = Spawner.tutorial = true;
        showPanel();
    }

    /// <summary>What both endings share. The first ending stands.</summary>
    private bool TryEnd()
    {
        if (HasEnded)
            return false;
        // A contact arrives a step after the move that made it, so a pause can slip in between; its menu would never close.
        if (pause)
            pause_button();
        // Called for a win as well, since it stops the runner's animation and its response to
        // contacts.
        player.Get<Player>().Game_over();
        progressBarPlayer.Node.Active = progressBarEnemy.Node.Active = false;
        return true;
    }

    private void MoveOn(Action load)
    {
        // Two fingers on the result's buttons would otherwise skip a level.
        if (Scenes.Next is not null)
            return;
        // Must come before load, because the next run reads its level in OnStart. Leaving for the
        // menu unlocks the next level too.
        persistent_object.increment_level();
        load();
    }
}
