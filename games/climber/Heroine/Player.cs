/*
 * Moves the heroine through a cycle of clinging, aiming and flying. On a wall the aim swings by
 * itself; PrepareToMove records a press, and ReadyToMove turns it into a long jump, a slide round
 * the pillar or a short hop. Jump lets go of the wall and pushes the body, and ReachWall ends each
 * flight by attaching her again and showing a new aim. The flags onAir, isChangingSide and
 * byPillar say where she is in the cycle, and the powers and the checkpoint set and clear the same
 * flags. The physics step moves her and the aim, while the frame step watches timers.
 */
namespace qz012kelmo;

/// <summary>The heroine: she clings to a wall, aims, and jumps across, up or round the pillar.</summary>
public sealed partial class Player : Component
{
    private const float HopAngle = 100;
    private const float HopFactor = 0.5f;
    private const float HudHeight = 3;

    /// <summary>She hangs clear of her wall, so that no take-off or pull counts as a landing on it.</summary>
    private const float WallGap = 0.16f;

    public Node aimPrefab = null!;
    public Node animSpd = null!;
    public Node animDef = null!;
    public Node animMgc = null!;
    public float originalScale = 1;
    public float startY;
    public Vector2 aimDistance;
    public float inicJumpAngle;
    public float aimMaxAngle;
    public float aimMinAngle;
    public float aimSpeed;
    public float jumpSpeed;
    public float jumpBackSpeed;
    public float sideChangeSpeed;
    public float jumpUpCoolDown;

    public StageController sControl = null!;
    public WallsController wallsControl = null!;
    public CameraController cam = null!;
    public DeathWave dWave = null!;
    public string aimDir = Side.Right;
    public float aimAngle;
    /// <summary>
    /// Null when no press is waiting.
    /// </summary>
    public string? nextJumpDir;
    public bool byPillar;
    public bool justSpanwed;
    public bool isChangingSide;
    public bool onAir;
    public bool canBackJump;

    private StatePlayer? anim;
    private bool aimUp;
    /// <summary>
    /// While set, each physics step pushes her towards the wall behind her, until a landing clears
    /// it.
    /// </summary>
    private bool returningToWall;
    /// <summary>
    /// The time from which a hop is allowed again, set at each landing.
    /// </summary>
    private float backJumpOk;
    private bool showingHud = true;

    public Node? aim { get => field.Live; private set; }

    /// <summary>The figure of the class that is playing.</summary>
    public Puppet Figure => (anim?.Node ?? animSpd).Get<Puppet>();

    private Body Body => Get<Body>();

    private HitCircle Circle => Get<HitCircle>();

    private static qz012kelmoSoundController Sounds => qz012kelmoSoundController.instance;

    public float GetStartY() => startY;

    public bool GetOnAir() => onAir;

    /// <summary>
    /// She enters in the air, drawn to the wall behind her. A replacement enters high up, or on a checkpoint yet to count.
    /// </summary>
    public void SetStartPos()
    {
        var place = new Vector2(sControl.GetEdgeLeft(), startY);
        if (sControl.GetExtraLife())
        {
            // A checkpoint already reached is not used again, so she then enters by a wall.
            checkpoint = wallsControl.checkpointReached ? null : wallsControl.GetCheckPoint();
            float edge = sControl.GetPlayerLastX() > 0 ? sControl.GetEdgeRight() : sControl.GetEdgeLeft();
            // With the walls at -10 and the screen's top at 5, she enters at -10 + 20 - 2 = 8.
            place = checkpoint is null
                ? new(edge, wallsControl.Node.Y + 4 * sControl.GetScreenTop() - 2)
                : new(sControl.GetPlayerLastX(), checkpoint.Y);
        }

        Node.Position = place.WithZ(-2);
        // onAir refuses moves until she lands, and justSpanwed removes the hazards she touches
        // until the first press.
        onAir = justSpanwed = returningToWall = true;
        nextJumpDir = null;
    }

    public void PrepareToMove(string direction)
    {
        // Comes before the refusals, so even a press that is refused ends her protection as a
        // newcomer.
        justSpanwed = false;
        if (jumpingTransition || isChangingSide || onAir || Node.Y >= sControl.screenTop || spdPowerOn || onCheckPoint)
            return;

        // The first press wins: a second finger cannot change the direction until ReadyToMove has
        // spent it.
        nextJumpDir ??= direction;
        if (direction == aimDir || canBackJump)
            anim?.Play("PreJump");
    }

    public void ReadyToMove()
    {
        if (nextJumpDir is not { } direction)
            return;

        // A finger that was down before the hook left must not throw her off its line.
        nextJumpDir = null;
        if (spdPowerOn || onCheckPoint || jumpingTransition)
            return;

        // The side she aims at means a long jump. The other side means going round if she is on a
        // pillar, and otherwise a hop, if the cooldown is over.
        if (direction == aimDir)
        {
            returningToWall = false;
            Jump(Heading(direction, aimAngle), 1, direction, transition: false);
            Sounds.PlayLongJump();
        }
        else if (byPillar)
        {
            isChangingSide = true;
            // With the collider on, sliding through the pillar would count as touching it.
            // ChangeSide switches it on again.
            Circle.Enabled = false;
            HideAim();
            Sounds.PlayWallSwap();
        }
        else if (canBackJump)
        {
            // The direction is that of her own wall, so the angle of 100 leans away from it: on a
            // left wall, cos 100 = -0.17 times -1 gives +0.17. ReturnToWall then draws her back.
            Jump(Heading(direction, HopAngle), HopFactor, Side.Up, transition: false);
            Sounds.PlayShortJump();
        }
    }

    public void Jump(Vector2 heading, float factor, string direction, bool transition)
    {
        SetSpeedMod(factor);
        // Walls no longer carry her; Downdraught lowers her with the shaft for as long as she has
        // no parent.
        Node.Parent = null;
        // A hop has to come back to the same wall, while a long jump keeps the value its caller
        // set.
        returningToWall |= direction == Side.Up;
        HideAim();
        onAir = true;
        canBackJump = byPillar = onCheckPoint = false;
        invulnerable |= transition;
        anim?.Play(direction == Side.Up ? "JumpUp" : "Jump");
        Body.Push(heading * jumpSpeed * factor * (transition ? transitionJumpSpdMod : 1));
        wallsControl.WillMove();
    }

    public void SetSpeedMod(float factor) => wallsControl.SetSpeedMod(factor);

    /// <summary>
    /// Ends a jump, a hop, a slide, a pull or the run between levels. Each of these leaves its own
    /// flags, so all are settled here before she is placed.
    /// </summary>
    public void ReachWall(Node wall)
    {
        Circle.Trigger = false;
        canBackJump = isChangingSide = onAir = false;
        // Protection ends only with the run or the hook that gave it, so a shield outlasts an
        // ordinary landing.
        if (jumpingTransition)
            invulnerable = jumpingTransition = onTransitionJump = false;
        backJumpOk = Time.Now + jumpUpCoolDown;
        Body.Sleep();
        if (spdPowerOn)
            spdPowerOn = invulnerable = false;
        EndPull();

        Ride(wall);
        Node.LocalPosition = Node.LocalPosition.WithZ(-4);
        // The wall's side decides where she faces, and the next lines need aimDir for her place
        // and her aim.
        FlipDir(wall.X < Node.X ? Side.Right : Side.Left);
        var face = wall.Get<Collider>().Bounds;
        // Sets her beside the face, not where she happened to hit: a right face at -2, a radius of
        // 0.5 and size 1 give -2 + 0.5 + 0.16 = -1.34.
        Node.X = (aimDir == Side.Right ? face.Max.X : face.X) + Side.Sign(aimDir) * (Circle.Radius * originalScale + WallGap);

        // Must be read before it is cleared in the next line.
        anim?.Play(returningToWall ? "Idle" : "PosLand");
        returningToWall = false;
        if (!onCheckPoint)
            ShowAim(aimDir);
        byPillar |= wall.Tag == Tags.Pillar;
        DropHook();
        transitionAim?.Destroy();
    }

    public void FlipDir(string direction)
    {
        // Flip means the opposite of the present side. Any other word, such as Up, leaves her as
        // she is.
        if (direction == Side.Flip)
            direction = Side.Opposite(aimDir);
        if (direction is not (Side.Left or Side.Right))
            return;

        aimDir = direction;
        Node.Angles = new(0, direction == Side.Left ? 180 : 0, 0);
    }

    public void ShowAim(string side)
    {
        HideAim();
        aimUp = true;
        aimAngle = inicJumpAngle;
        aim = aimPrefab.Copy(Node);
        // The aim is her child, and her half turn to the left reverses its depth; the sign
        // reverses it again, so the aim stays on the same side of her in depth.
        aim.LocalPosition = aimDistance.WithZ(aimPrefab.Position.Z * Side.Sign(side));
        aim.Get<SpriteView>().FlipX = side != Side.Right;
        TurnAim();
    }

    /// <summary>Her fright, which goes on while the clock is stopped.</summary>
    public void ShowDefeat()
    {
        HideAim();
        Figure.Unscaled = true;
        Figure.Begin(Pose.Hurt);
        Effects.Puff(Node);
    }

    protected override void OnStart()
    {
        Node.LocalScale = new(originalScale, originalScale, 1);
        SetHeroByClass();
        // Tint and blink gap are noted before any shield changes them, since EndShield restores
        // both from here.
        originalDefColor = animDef.Get<Puppet>().Tint;
        shieldBlinnkGapOriginal = shieldBlinnkGap;
    }

    protected override void OnPhysicsStep()
    {
        if (aim is not null)
            SwingAim();
        if (returningToWall)
            ReturnToWall();
        if (isChangingSide)
            ChangeSide();
    }

    protected override void OnFrame()
    {
        // Switches on once the cooldown after a landing has passed; jumps and landings switch it
        // off.
        canBackJump |= !onAir && Time.Now >= backJumpOk;
        AwaitTransitionJump();
        spdWaveOnDelay &= Time.Now <= spdWaveTime;
        if (jumpingTransition)
            RunTransition();
        FadeHud();
        if (willThrowHook && Time.Now > hookTimer)
            ThrowHook();
    }

    protected override void OnDestroy()
    {
        // These are not her children, and would stay behind.
        hook?.Node.Destroy();
        transAnim?.MoveAgain();
        transitionAim?.Destroy();
    }

    /// <summary>
    /// Angles are measured for the right and mirrored for the left: 45 gives about (0.71, 0.71) or
    /// (-0.71, 0.71).
    /// </summary>
    private static Vector2 Heading(string side, float angle) => Maths.Direction(angle) * new Vector2(Side.Sign(side), 1);

    private void SetHeroByClass()
    {
        // With no figure for the class, anim stays null and the animation calls do nothing.
        if (HeroClass.Pick(sControl.GetHeroClass(), animSpd, animDef, animMgc) is not { } figure)
            return;

        HeroClass.ShowOnly(sControl.heroClass, animSpd, animDef, animMgc);
        anim = figure.Get<StatePlayer>();
        anim.Machine = qz012kelmoAnimationHolder.instance.GetController(sControl.heroClass) ?? anim.Machine;
    }

    /// <summary>Makes her a child of something stretched, at her own size.</summary>
    private void Ride(Node carrier)
    {
        Node.Parent = carrier;
        // A child's size is multiplied by its parent's, so it is divided out first: on a wall
        // scaled (2, 10), size 1 becomes (0.5, 0.1).
        Node.LocalScale = new Vector3(originalScale, originalScale, 1) / carrier.LocalScale;
    }

    private void HideAim()
    {
        aim?.Destroy();
        aim = null;
    }

    private void SwingAim()
    {
        aimAngle += (aimUp ? aimSpeed : -aimSpeed) * Time.Delta;
        // Turns only after a limit is passed, so the angle may overshoot by one step: with limits
        // of 10 and 80 it can reach 81 before it comes down.
        aimUp = aimUp ? aimAngle <= aimMaxAngle : aimAngle < aimMinAngle;
        TurnAim();
    }

    /// <summary>
    /// Needs an aim: ShowAim has just made one, and the physics step checks for it.
    /// </summary>
    private void TurnAim() => aim!.Angles = new(0, 0, aimAngle * Side.Sign(aimDir));

    private void ReturnToWall() => Body.Push(new(-Side.Sign(aimDir) * jumpBackSpeed, 0));

    private void ChangeSide()
    {
        var pillar = Node.Parent!;
        int way = -Side.Sign(aimDir);
        // Goes on until her centre is past the far face. On the left of a pillar at 0 with width
        // 2, way is +1 and she moves until X is at least 1.
        if (way * (Node.X - pillar.X) < pillar.LocalScale.X / 2)
        {
            Node.X += way * sideChangeSpeed * Time.Delta;
            return;
        }

        Circle.Enabled = true;
        // She is now on the other side, so this turns her round and sets her against the new face.
        ReachWall(pillar);
        anim?.Play("Idle");
    }

    private void FadeHud()
    {
        bool behindHud = Node.Y > HudHeight && Node.X < 0;
        // At rest the two flags are opposites, so being equal means she has just gone behind the
        // display or come out. The opacity is thus changed once per crossing.
        if (showingHud != behindHud)
            return;

        showingHud = !behindHud;
        sControl.hud.ChangeHudOpacity(behindHud);
    }
}
