/*
 * Turns button presses into flags and, in each frame, the flags into movement. A change of flag
 * goes through check_anima, which picks the look, while OnFrame moves the ship, times the daze and
 * carries the shield along. Shoot launches copies of the bullet for the current upgrade. The
 * game's state arrives through calls such as Pause, BossAlert and Game_over, whose flags decide
 * how much of OnFrame runs.
 */
namespace qz009fesko;

/// <summary>The child's aeroplane: how it flies, fires and looks. What it meets is in Player.Contacts.cs.</summary>
public sealed partial class Player : Component
{
    /// <summary>How far from the camera's middle it may fly.</summary>
    private static readonly Vector2 Reach = new(5.1f, 3.88f);

    /// <summary>The muzzles: nose, lower and upper.</summary>
    public Node pos_1 = null!, pos_2 = null!, pos_3 = null!;

    public Node bullet_1 = null!, bullet_2 = null!, bullet_3 = null!;
    public StatePlayer anim = null!;
    public float speed = 5.5f;

    /// <summary>The weapon level, from 1 to 3.</summary>
    public int upgrade = 1;

    private Node camera = null!;
    private Canvas_controller canvas = null!;
    private Gameplay_controller gameplay = null!;
    /// <summary>
    /// The last state shown, with "a" standing for "normal". ShowEither compares against it to
    /// choose between two held directions.
    /// </summary>
    private string current_animation_name = "a";
    private bool back, front, up, down, fire;
    private bool game_over, game_clear, pause, tutorial, ok;

    public void Up_click() => Steer(ref up, true);

    public void Down_click() => Steer(ref down, true);

    public void Front_click() => Steer(ref front, true);

    public void Back_click() => Steer(ref back, true);

    public void Up_release() => Steer(ref up, false);

    public void Down_release() => Steer(ref down, false);

    public void Front_release() => Steer(ref front, false);

    public void Back_release() => Steer(ref back, false);

    public void Release_all()
    {
        // Cleared together and checked once, so no look in between is shown; fire keeps its value.
        up = down = front = back = false;
        check_anima();
    }

    public void Fire()
    {
        fire = true;
        check_anima();
    }

    public void Fire_release()
    {
        fire = false;
        check_anima();
    }

    public void Shoot()
    {
        // The firing look lasts until Fire_release or an unshielded hit clears the flag.
        Fire();
        var sound = qz009Sound_controller.Existing;
        switch (upgrade)
        {
            case 1:
                sound?.playShoot01();
                Launch(bullet_1, pos_1, Player_bullet.Straight);
                break;
            case 2:
                sound?.playShoot02();
                Launch(bullet_2, pos_2, Player_bullet.Straight);
                Launch(bullet_2, pos_3, Player_bullet.Straight);
                break;
            case 3:
                sound?.playShoot03();
                Launch(bullet_3, pos_1, Player_bullet.Straight);
                // The lower muzzle's sparkle falls and the upper one's rises, so the three spread
                // out like a fan.
                Launch(bullet_3, pos_2, Player_bullet.Falling);
                Launch(bullet_3, pos_3, Player_bullet.Rising);
                break;
            default:
                return;
        }

        // Told once a shot, however many sparkles left. An upgrade outside 1 to 3 has returned
        // already.
        canvas.shooted();
    }

    public void Reload() => upgrade = 1;

    /// <summary>
    /// From here until CreatedBoss the ship neither moves nor works off a daze.
    /// </summary>
    public void BossAlert() => ok = true;

    public void CreatedBoss() => ok = false;

    public void tutorialRoutine() => tutorial = true;

    public void endTutorial() => tutorial = false;

    public void Game_clear() => game_clear = true;

    public void Game_over()
    {
        game_over = true;
        check_anima();
    }

    public void Pause()
    {
        // A toggle: a second call resumes play, so calls must come in pairs.
        pause = !pause;
        anim.Enabled = !pause;
    }

    public void check_anima()
    {
        // The order is the priority: death, damage, fire, vertical, horizontal, normal. A ship
        // that fires while climbing therefore shows "fire", and "up" again after Fire_release.
        if (game_over || damage || fire)
            Show(game_over ? "death" : damage ? "damage" : "fire");
        else if (up || down)
            ShowEither(up ? "up" : "down", up && down ? "down" : null);
        else if (front || back)
            ShowEither(front ? "front" : "back", front && back ? "back" : null);
        else
            Show("normal");
    }

    protected override void OnCreate()
    {
        // Tags.Find throws if nothing has the tag, so the camera, the HUD and the controller must
        // exist before the ship is created.
        camera = Tags.Find(Tags.Camera);
        canvas = Tags.Find(Tags.Hud).Get<Canvas_controller>();
        gameplay = Tags.Find(Tags.Controller).Get<Gameplay_controller>();
    }

    protected override void OnFrame()
    {
        if (tutorial || game_clear)
            return;
        if (game_over)
        {
            // It sinks even in a pause, as this comes before the pause check.
            Node.Y -= speed * Time.Delta;
            return;
        }

        if (!pause && !ok)
        {
            if (!damage)
                Move(speed * Time.Delta);
            else if (Timers.Tick(ref time_damage, HitSeconds))
                Damage_release();
        }

        // The shield is a separate copy, so it has to be moved to the ship in every frame.
        current_field?.Position = Node.Position;
    }

    /// <summary>
    /// The copy is placed before set_behavior, which takes its position as the start of its path.
    /// </summary>
    private static void Launch(Node shot, Node muzzle, int path) =>
        shot.Copy(at: muzzle.Position).Get<Player_bullet>().set_behavior(path);

    private void Move(float step)
    {
        // The horizontal limits travel with the camera: at camera.X = 20 the ship turns back at
        // 14.9 and 25.1. The limit is tested before the step, so it can be passed by less than one
        // step.
        if (front && Node.X < camera.X + Reach.X)
            Node.X += step;
        else if (back && Node.X > camera.X - Reach.X)
            Node.X -= step;

        // The vertical limits are fixed heights, whatever the camera's.
        if (up && Node.Y < Reach.Y)
            Node.Y += step;
        else if (down && Node.Y > -Reach.Y)
            Node.Y -= step;
    }

    private void Steer(ref bool direction, bool held)
    {
        // Repeated presses must not reach check_anima: with up and down both held, each call would
        // swap the look.
        if (direction == held)
            return;
        direction = held;
        check_anima();
    }

    /// <summary>With opposite directions held, the second shows once the first already does.</summary>
    private void ShowEither(string first, string? second)
    {
        // If up is showing when down is pressed too, the look changes to "down". With one
        // direction held, second is null and the running animation is not restarted.
        if (current_animation_name != first)
            Show(first);
        else if (second is not null)
            Show(second);
    }

    private void Show(string state)
    {
        anim.Play(state);
        current_animation_name = state == "normal" ? "a" : state;
    }
}
