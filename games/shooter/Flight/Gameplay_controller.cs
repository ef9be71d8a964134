/*
 * Holds the flags that decide what a level may do at any moment, and passes permitted input on to
 * the player. Tutorial, pause and an ending halt both scrolling and controls, while a hit or the
 * boss alert blocks only the controls. OnFrame repeats held fire and carries the camera, ship,
 * spawner and joystick along together. An ending is final: the first of Game_over and Game_clear
 * wins, and only a clear fills the potion.
 */
namespace qz009fesko;

/// <summary>Runs a level: scrolls it, stands between the controls and the ship, spreads the pause and ends the run.</summary>
public sealed class Gameplay_controller : Component
{
    private const float HeldFireInterval = 0.8f;
    private const float AlertSpeed = 0.5f;
    private const int PotionPerSmall = 2;
    private const int PotionPerMedium = 3;

    public Node camera = null!;
    public Canvas_controller canvas = null!;
    public Player player = null!;
    public Spaw_vector spaw_vector = null!;

    /// <summary>The base and the knob of the joystick.</summary>
    public Node center = null!, joystick = null!;

    private qz009Storage storage = null!;
    private qz009Level_check level = null!;
    private float speed_const = 2.6f;
    private float time_shoot;
    private int count_small, count_medium;
    private bool shoot, damage, boss;

    public bool game_over { get; private set; }

    public bool game_clear { get; private set; }

    public bool pause { get; private set; }

    public bool tutorial { get; private set; }

    /// <summary>The boss alert is under way.</summary>
    public bool ok { get; private set; }

    public bool HasEnded => game_over || game_clear;

    private bool IsHalted => tutorial || pause || HasEnded;

    /// <summary>
    /// Guards clicks and shots only; releases do not ask it.
    /// </summary>
    private bool TakesControls => !IsHalted && !damage && !ok;

    /// <summary>
    /// The first shot leaves at once and OnFrame fires the rest. A refused press leaves shoot
    /// false, so a caller that asks in every frame succeeds as soon as controls return.
    /// </summary>
    public void Fire_click()
    {
        if (shoot || !TakesControls)
            return;
        player.Shoot();
        shoot = true;
    }

    public void Fire_release()
    {
        (shoot, time_shoot) = (false, 0);
        player.Fire_release();
    }

    public void Up_click() => Steer(nameof(Up_click));

    public void Down_click() => Steer(nameof(Down_click));

    public void Back_click() => Steer(nameof(Back_click));

    public void Front_click() => Steer(nameof(Front_click));

    // A release always gets through, or the ship would fly on by itself after a hit, an alert or a pause.
    public void Up_release() => player.Up_release();

    public void Down_release() => player.Down_release();

    public void Back_release() => player.Back_release();

    public void Front_release() => player.Front_release();

    public void Release_all() => player.Release_all();

    /// <summary>
    /// A toggle that the receivers are told to follow, so a second call resumes.
    /// </summary>
    public void Pause()
    {
        if (HasEnded)
            return;
        pause = !pause;
        canvas.Pause();
        player.Pause();
        spaw_vector.Pause();
        Tagged.TellAll([Tags.PickUp, Tags.Shot, Tags.EnemyShot, Tags.Enemy, Tags.Boss], nameof(Flyer.Pause));
    }

    /// <summary>
    /// Slows the scrolling from 2.6 to 0.5 and blocks the controls until CreatedBoss.
    /// </summary>
    public void BossAlert() => (speed_const, ok) = (AlertSpeed, true);

    public void CreatedBoss() => (ok, boss) = (false, true);

    public void tutorialRoutine()
    {
        tutorial = true;
        canvas.tutorialRoutine();
        player.tutorialRoutine();
        spaw_vector.tutorialRoutine();
    }

    public void endTutorial() => tutorial = false;

    public void Tutorial_over() => endTutorial();

    public void Damage() => damage = true;

    public void Damage_release() => damage = false;

    /// <summary>
    /// Counted for FillPotion alone, so a run that ends in Game_over adds nothing.
    /// </summary>
    public void Count_small() => count_small++;

    public void Count_medium() => count_medium++;

    public void Game_over()
    {
        if (HasEnded)
            return;
        game_over = true;
        spaw_vector.Game_over();
        player.Game_over();
    }

    public void Game_clear()
    {
        if (HasEnded)
            return;
        game_clear = true;
        spaw_vector.Game_clear();
        player.Game_clear();
        canvas.Game_clear();
        Tagged.TellAll([Tags.EnemyShot, Tags.Enemy], nameof(Enemy.Game_clear));
        FillPotion(level.get_level());
    }

    protected override void OnStart()
    {
        (level, storage) = (qz009Level_check.instance, qz009Storage.instance);
        // Only for level 1 with nothing stored yet, and not if tutorial_shown is already set.
        if (level.get_level() != 1 || storage.get_store_value(1) != 0 || level.tutorial_shown)
            return;
        level.tutorial_shown = true;
        tutorialRoutine();
    }

    protected override void OnFrame()
    {
        if (IsHalted)
            return;
        // The timer comes last in the condition, so it stands still while controls are blocked.
        if (shoot && TakesControls && Timers.Tick(ref time_shoot, HeldFireInterval))
            player.Shoot();
        // Checked after the shooting, so the ship can still fire once the boss has stopped the
        // scrolling.
        if (boss)
            return;
        // All five move by the same step, which keeps the ship and joystick in place on the
        // screen.
        foreach (var carried in (ReadOnlySpan<Node>)[camera, player.Node, spaw_vector.Node, center, joystick])
            carried.X += speed_const * Time.Delta;
    }

    /// <summary>
    /// The message carries the method's name, so a rename must match on the ship's side.
    /// </summary>
    private void Steer(string message)
    {
        if (TakesControls)
            player.Node.Send(message);
    }

    /// <summary>
    /// Four small and three medium add 4 * 2 + 3 * 3 = 17. The level is unlocked only when the
    /// stored total reaches Full, so the sum must be added before the check.
    /// </summary>
    private void FillPotion(int played)
    {
        storage.add_store_value(played, count_small * PotionPerSmall + count_medium * PotionPerMedium);
        if (storage.get_store_value(played) < qz009Storage.Full)
            return;
        level.update_level_unlocked(played);
        canvas.unlocked_level();
    }
}
