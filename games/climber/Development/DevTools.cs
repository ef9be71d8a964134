/*
 * Turns key presses into calls on the stage, the heroine, the camera and the game controller, for
 * trying out a climb. OnCreate takes the controller from its own node and finds the stage by tag;
 * OnFrame does nothing unless development keys are on and a stage was found. Moves go through the
 * heroine's PrepareToMove and ReadyToMove, so her usual refusals still apply, while F12 changes
 * her node directly.
 */
namespace qz012kelmo;

/// <summary>Drives a climb from the keyboard. The keys alter scores, so they work only with --dev-keys.</summary>
public sealed class DevTools : Component
{
    private const float TimeStep = 0.1f;

    public WallsController wControl = null!;
    public CameraController cam = null!;
    public Node toSpawn = null!;

    public StageController? sControl;

    private GameController gControl = null!;
    /// <summary>
    /// Only a flag for whoever asks; switching it leaves the heroine's own invulnerable as it was.
    /// </summary>
    private bool devInvulnerable;

    public Player? player { get => field.Live; set; }

    public bool GetDevInvulnerable() => devInvulnerable;

    public void SetInvincible(bool on) => devInvulnerable = on;

    protected override void OnCreate()
    {
        gControl = Get<GameController>();
        sControl = Node.FindTagged(Tags.StageController)?.Get<StageController>();
    }

    protected override void OnFrame()
    {
        if (!Input.DevKeys || sControl is not { } stage)
            return;

        if (Input.WentDown(Key.Left) || Input.WentDown(Key.A))
            Move(Side.Left);
        if (Input.WentDown(Key.Right) || Input.WentDown(Key.D))
            Move(Side.Right);
        if (Input.WentDown(Key.Space))
            stage.UsePower();
        ReadFunctionKeys(stage);
        if (Input.WentDown(Key.Comma))
            ChangeTimeScale(-TimeStep);
        if (Input.WentDown(Key.Period))
            ChangeTimeScale(TimeStep);
        // Swaps the two ends: alpha 1 becomes 0, and the next press gives 1 - 0 = 1.
        if (Input.WentDown(Key.P) && player is { } heroine)
            heroine.Figure.Group.Alpha = 1 - heroine.Figure.Group.Alpha;
        if (Input.WentDown(Key.Digit0))
            ShowBanner(stage);
    }

    private static void ChangeTimeScale(float step)
    {
        // The change lasts until GameController next loads a scene or sets the pause, both of
        // which overwrite the scale.
        Time.Scale += step;
        Log.Info($"timecale = {Time.Scale}");
    }

    private void ReadFunctionKeys(StageController stage)
    {
        if (Input.WentDown(Key.F1))
            stage.AddPoints(5);
        if (Input.WentDown(Key.F2))
            stage.PowerUp();
        if (Input.WentDown(Key.F3))
        {
            stage.deathWave.Node.Active = !stage.deathWave.Node.Active;
            Log.Info("devTool: no wave");
        }

        if (Input.WentDown(Key.F4))
        {
            SetInvincible(!devInvulnerable);
            Log.Info("devTool: can't die");
        }

        if (Input.WentDown(Key.F5))
            gControl.Restart();
        if (Input.WentDown(Key.F6))
            stage.LoseGame();
        if (Input.WentDown(Key.F7))
        {
            cam.DevSetAspectRatio();
            cam.ChangeZoom(2);
        }

        if (Input.WentDown(Key.F12) && player is { } heroine)
        {
            heroine.Node.XY = new(0, 7);
            heroine.Node.Parent = wControl.Node;
            // Without a collider she touches nothing while the walls carry her, so no landing
            // gives her a new parent.
            heroine.Get<Collider>().Enabled = false;
            heroine.Figure.Group.Alpha = 0;
            Log.Info("devTool: move up");
        }
    }

    /// <summary>
    /// A key stands for a whole touch, so press and release run together: the first may record the
    /// direction, the second spends it.
    /// </summary>
    private void Move(string direction)
    {
        player?.PrepareToMove(direction);
        player?.ReadyToMove();
    }

    private void ShowBanner(StageController stage)
    {
        var banner = toSpawn.Copy(stage.canvas).Get<Transition>();
        banner.sControl = stage;
        banner.SetDelay(2);
        banner.SetTransition(true);
        Log.Info("transition");
    }
}
