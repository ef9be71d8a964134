/*
 * Sorts what the heroine touches and takes her from one level to the next. An overlap with a
 * checkpoint leads to ReachCheckPoint, which seats her on the platform and arms
 * willTransitionJump; AwaitTransitionJump then waits for the platform to come down and for a delay
 * to pass before it calls TransitionJump. From there RunTransition moves her each frame until
 * ReachWall ends the run. The flags set along the way decide which touches count and whether she
 * may be steered.
 */
namespace qz012kelmo;

// What she touches, and the checkpoint's change of level.
public sealed partial class Player
{
    private const float TransitionScroll = 1.5f;

    /// <summary>The run stops protecting her this far from its target.</summary>
    private const float TransitionSafeDistance = 2;

    public Node transitionAimPfb = null!;
    public Node transitionPfb = null!;
    public float transitionJumpSpdMod = 1;
    public float transitionJumpDelay;
    public float runSpeed;

    public bool preparingTransition;
    public bool onCheckPoint;
    public bool onTransitionJump;
    public bool jumpingTransition;

    /// <summary>
    /// Armed on a checkpoint and cleared by TransitionJump. While it is set, solid contacts with
    /// walls and pillars are not landings.
    /// </summary>
    private bool willTransitionJump;
    private float transitionJumpTimer;

    public Node? checkpoint { get => field.Live; set; }

    private Node? transitionAim { get => field.Live; set; }

    private Transition? transAnim { get => field.Live; set; }

    public bool GetPreparingTransition() => preparingTransition;

    public void SetPreparingTransition(bool preparing) => preparingTransition = preparing;

    public bool GetOnTransitionJump() => onTransitionJump;

    public bool GetJumpingTransition() => jumpingTransition;

    public bool GetOnCheckPoint() => onCheckPoint;

    public void ReachCheckPoint(Node platform)
    {
        checkpoint = platform;
        Ride(platform);
        // Must follow Ride, which sets her local scale. At size 1 on a platform of height scale
        // 0.5, her local scale is 2, so a local height of 2 puts her 2 * 0.5 = 1 above its centre.
        Node.LocalPosition = Node.LocalPosition.WithY(Node.LocalScale.Y);
        FlipDir(Node.X > 0 ? Side.Left : Side.Right);
        HideAim();
        wallsControl.spawnObj = false;
        wallsControl.checkpointReached = true;
        sControl.NewCheckpoint();

        Circle.Trigger = false;
        onCheckPoint = willTransitionJump = true;
        isChangingSide = onAir = canBackJump = returningToWall = byPillar = false;
        Body.Sleep();
        // EndShield also drops invulnerable, so it is called only if a shield is up.
        if (defPowerOn)
            EndShield();
        spdPowerOn = willThrowHook = false;
        DropHook();
        // Starts the wave's delay if she was still being pulled when she arrived.
        EndPull();

        transAnim = transitionPfb.Copy(sControl.canvas).Get<Transition>();
        transAnim.sControl = sControl;
        transAnim.SetPlayer(this);
        transAnim.SetDelay(transitionJumpDelay);
        transAnim.SetTransition(Node.LocalPosition.X > 0);
        anim?.Play("Cheer");
        Sounds.PlayLevelClear();
    }

    /// <summary>Starts the next level: she runs for the far wall while the narrow shaft comes down around her.</summary>
    public void TransitionJump()
    {
        transitionJumpTimer = 0;
        sControl.LevelUp(reset: false);
        FlipDir(Node.X < 0 ? Side.Right : Side.Left);
        // Read after FlipDir, because the side depends on aimDir. The goal lies one unit beyond
        // the edge, so that she meets the wall before she gets there: an edge at 3 gives a goal at
        // 4.
        float target = aimDir == Side.Right ? sControl.edgeRight + 1 : sControl.edgeLeft - 1;
        transitionAim = transitionAimPfb.Copy(at: Node.Position.WithX(target));
        SetSpeedMod(TransitionScroll);
        // As the goal's child she has only to bring her local X to 0, which is what RunTransition
        // does.
        Node.Parent = transitionAim;
        jumpingTransition = onTransitionJump = true;
        onCheckPoint = preparingTransition = willTransitionJump = false;
        anim?.Play("Jump");
        transAnim?.MoveAgain();
        sControl.ShowLevelUpTxt();
        cam.ChangeZoom(1);
    }

    protected override void OnContactEnter(Contact contact)
    {
        // A pillar is no landing while the hook's power is on, so it cannot end her flight to the
        // far wall.
        var other = contact.Other;
        if (!willTransitionJump && (other.Tag == Tags.Wall || (other.Tag == Tags.Pillar && !spdPowerOn)))
            ReachWall(other.Node);
    }

    protected override void OnOverlapEnter(Collider other)
    {
        if (sControl.gameLost)
            return;

        switch (other.Tag)
        {
            case Tags.Wall:
                ReachWall(other.Node);
                break;
            case Tags.Coin:
                sControl.AddPoints(1);
                Collect(other.Node);
                Sounds.PlayCollectablePicup();
                break;
            case Tags.PowerUp:
                sControl.PowerUp();
                Collect(other.Node);
                Sounds.PlaySpecialPicup();
                break;
            // The order of the hazard cases matters: a newcomer clears it silently, a protected
            // heroine destroys it with a sound, and only then does it cost her the climb.
            case Tags.Hazard when justSpanwed:
                other.Node.Destroy();
                break;
            case Tags.Hazard when invulnerable || onTransitionJump:
                other.Get<Hazard>().Die();
                Sounds.PlaySpecialHit();
                break;
            case Tags.Hazard:
            // The condition belongs to the wave alone. A hazard that gets this far is fatal even
            // during a pull or a power's first second.
            case Tags.DeathWave when !hookOn && !startingPower:
                sControl.LoseGame();
                break;
            // A checkpoint counts once, and not while she is running away from it.
            case Tags.Checkpoint when !wallsControl.checkpointReached && !jumpingTransition:
                ReachCheckPoint(other.Node);
                break;
        }
    }

    private static void Collect(Node prize)
    {
        Effects.Sparkles(prize);
        prize.Destroy();
    }

    private void AwaitTransitionJump()
    {
        if (!willTransitionJump)
            return;

        // Zero means that the wait has not begun. It begins when the platform is at height 0 or
        // lower: at time 12 with a delay of 2, the timer becomes 14 and she leaves in the first
        // frame from then on.
        if (transitionJumpTimer == 0 && checkpoint is { Y: <= 0 })
            transitionJumpTimer = Time.Now + transitionJumpDelay;
        else if (transitionJumpTimer > 0 && Time.Now >= transitionJumpTimer)
            TransitionJump();
    }

    private void RunTransition()
    {
        // Covers a share of the remaining distance each frame, so she slows as she nears the goal:
        // from -8, with a speed of 2 and a frame of 0.02, she goes to -7.68.
        float x = Maths.Mix(Node.LocalPosition.X, 0, runSpeed * Time.Delta);
        Node.LocalPosition = Node.LocalPosition.WithX(x);
        // Can only switch off. Within 2 of the goal hazards hurt her again, unless invulnerable is
        // set, though the run itself lasts until ReachWall.
        onTransitionJump &= Math.Abs(x) >= TransitionSafeDistance;
    }
}
