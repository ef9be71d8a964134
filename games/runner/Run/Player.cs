/*
 * Sorts each thing the runner overlaps by its tag and answers with messages: the controller
 * changes how the run moves, and the HUD is told of points and lives. The controller in turn sends
 * back the animation to play, the pauses and the end. start_game must come first, as contacts and
 * timers are ignored before it and again after Game_over. The pause and tutorial flags are the
 * runner's own and follow the controller's through pause_game, MeetTutorial and endTutorial.
 */
namespace qz006rustq;

/// <summary>A runner: its animation, and what each thing that it touches does.</summary>
public sealed class Player : Component
{
    /// <summary>The y of a runner that is on the ground.</summary>
    public const float GroundHeight = -2.2f;

    /// <summary>The height of the coin that the first level lays out to explain the warning.</summary>
    public const float TutorialCoinHeight = -0.2556375f;

    private const float ProtectionSeconds = 5;
    private const float ProtectedAlpha = 150 / 255f;
    private const float BannerLag = 2.82f;

    public Audio_gameplay audios = null!;
    public Performer figure = null!;

    /// <summary>The templates of a coin's banner and of its burst.</summary>
    public Node congrats = null!, effect = null!;

    private StatePlayer anima = null!;
    private Node? effect_sequence;
    private float time;
    private bool start, pause, tutorial, game_over;

    /// <summary>A prize or an obstacle is about to be removed; true if it hurt.</summary>
    public event Action<Node, bool>? Took;

    public bool indestructible { get; private set; }

    /// <summary>Obstacles keep swinging while the run is held, but cannot hurt then.</summary>
    private bool IsHeld => pause || tutorial;

    public void start_game()
    {
        start = true;
        run();
    }

    public void jump() => anima.Play("jump");

    public void double_jump() => anima.Play("double");

    public void force_jump() => anima.Play("jump", at: 0);

    public void force_double_jump() => anima.Play("double", at: 0);

    public void run() => anima.Play("run");

    public void hit() => anima.Play("hit");

    public void pain() => anima.Play("pain");

    public void pause_game()
    {
        pause = !pause;
        anima.Enabled = !pause;
    }

    public void startTutorial() => tutorial = true;

    public void endTutorial() => (tutorial, anima.Enabled) = (false, true);

    public void Game_over() => (game_over, anima.Enabled) = (true, false);

    public void power_up()
    {
        // The protection time starts again at 0, so a second coin after 4 seconds gives a fresh 5
        // rather than adding to the second that was left.
        Protect(true);
        var camera = Node.Find("Main Camera")!;
        // As a child of the camera, the banner travels with the view instead of being left behind.
        congrats.Copy(at: congrats.Position.WithX(camera.X - BannerLag)).Parent = camera;
        effect_sequence = effect.Copy(at: Node.Position);
        effect_sequence.Destroy(1);
    }

    protected override void OnStart()
    {
        anima = Get<StatePlayer>();
        anima.Play("static");
    }

    protected override void OnFrame()
    {
        // Stands before the return because a pause stops anima, and the figure has to stop with
        // it.
        figure.Speed = anima.Enabled ? 1 : 0;
        if (!start || game_over || pause)
            return;
        if (indestructible)
            time += Time.Delta;
        // Protect(false) also clears time, so this happens once for each protection.
        if (time > ProtectionSeconds)
            Protect(false);
        effect_sequence.Live?.Position = Node.Position;
    }

    protected override void OnOverlapEnter(Collider other)
    {
        if (!start || game_over)
            return;
        var thing = other.Node;
        switch (other.Tag)
        {
            case Tags.Ground:
                // Sets the exact height, so that the next leap, whose peak is counted from here,
                // rises equally far each time.
                Node.Y = GroundHeight;
                TellController(nameof(Gameplay_controller.hit_ground));
                break;
            // While a tutorial is open, a further marker is neither shown nor destroyed.
            case Tags.Tutorial01 or Tags.Tutorial02 or Tags.Tutorial03 or Tags.Tutorial03_1 when !tutorial:
                MeetTutorial(other.Tag);
                thing.Destroy();
                break;
            // Protection is not asked about: touching the enemy ends the run even for an
            // indestructible runner.
            case Tags.Enemy:
                TellController(nameof(Gameplay_controller.Game_over));
                pain();
                break;
            case Tags.Exit:
                TellController(nameof(Gameplay_controller.Game_clear));
                break;
            case Tags.Up:
                thing.Get<Booster>().hit();
                TellController(nameof(Gameplay_controller.Bounce_up));
                audios.Bounce();
                break;
            // Unlike the obstacles below, this hurts a protected runner too, and Took therefore
            // carries true in each case.
            case Tags.Down when !IsHeld:
                Took?.Invoke(thing, true);
                thing.Get<Booster>().hit();
                Suffer(Tags.Down);
                break;
            case Tags.Life or Tags.Note or Tags.Coin or Tags.SpeedUp:
                Took?.Invoke(thing, false);
                Collect(other.Tag);
                thing.Destroy();
                break;
            case Tags.SimpleObstacle or Tags.SlowingObstacle or Tags.HoppingObstacle or Tags.StunningObstacle when !IsHeld:
                // Took comes before Destroy so that a listener such as RunShow.ShowTaken can still
                // read the thing's collider and tag. A protected runner breaks the obstacle too,
                // but Suffer is skipped and no life is taken.
                Took?.Invoke(thing, !indestructible);
                if (!indestructible)
                    Suffer(other.Tag);
                thing.Destroy();
                break;
        }
    }

    private static void TellController(string message) => Tagged.TellFirst(Gameplay_controller.Tag, message);

    private static void TellHud(string message) => Tagged.TellFirst(Canvas_controller.Tag, message);

    private void Protect(bool on) => (indestructible, time, figure.Group.Alpha) = (on, 0, on ? ProtectedAlpha : 1);

    private void MeetTutorial(string tag)
    {
        if (tag == Tags.Tutorial03_1)
        {
            // This marker only warns of the coin: the run goes on, and neither flag nor animation
            // changes.
            Node.FindTagged(Canvas_controller.Tag)?.Get<Canvas_controller>().coin_alert(TutorialCoinHeight);
            return;
        }

        (tutorial, anima.Enabled) = (true, false);
        // The tag completes the name of a controller method such as startTutorial01, so renaming a
        // tag or a method breaks the call without a compile error.
        TellController("start" + tag);
        if (tag == Tags.Tutorial03)
            Node.FindTagged(Spaw_vector.Tag)?.Get<Spaw_vector>().ok_tutorial = true;
    }

    private void Collect(string tag)
    {
        switch (tag)
        {
            case Tags.Coin:
                TellHud(nameof(Canvas_controller.point_double));
                audios.Special();
                power_up();
                break;
            case Tags.SpeedUp:
                TellController(nameof(Gameplay_controller.Speed_up));
                audios.Super_speed();
                break;
            default:
                // Life and Note share this arm. The messages are names in plain text, which a
                // rename of the methods would not follow.
                TellHud(tag == Tags.Life ? "life_up" : "point");
                audios.Point_simple();
                break;
        }
    }

    private void Suffer(string tag)
    {
        // Sent before the switch because each hurt costs it; the arms differ only in movement,
        // sound and animation.
        TellHud(nameof(Canvas_controller.life_down));
        switch (tag)
        {
            case Tags.SimpleObstacle:
                TellController(nameof(Gameplay_controller.hit));
                audios.Colision_simple();
                hit();
                break;
            case Tags.SlowingObstacle:
                TellController(nameof(Gameplay_controller.Speed_down));
                TellController(nameof(Gameplay_controller.hit));
                audios.Colision_speed();
                hit();
                break;
            case Tags.HoppingObstacle:
                // No animation is asked for here: hit_ground sends force_jump whenever the runner
                // touches the ground and hops again.
                TellController(nameof(Gameplay_controller.hit_bounce));
                TellController(nameof(Gameplay_controller.hit));
                audios.Colision_speed();
                break;
            // Reached by StunningObstacle and Down, which send the controller nothing from here.
            default:
                audios.Colision_simple();
                pain();
                break;
        }
    }
}
