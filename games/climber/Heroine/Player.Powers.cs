/*
 * Runs the power of the chosen class once UsePower is called. The hook takes three steps: UsePower
 * sets a timer, OnFrame calls ThrowHook when it has passed, and the hook calls GoToHook when it
 * catches, after which ReachWall or a checkpoint ends the pull. The shield lives in a named
 * routine that blinks and then ends it, and the magic power is done at once. Hook and shield share
 * invulnerable, so whichever ends clears it.
 */
namespace qz012kelmo;

// The three powers: the hook, the shield, and hazards into coins.
public sealed partial class Player
{
    private const float GraceSeconds = 1;
    private const string Blinking = nameof(BlinkShield);

    private static readonly Colour ShieldColour = new(1, 1, 0);

    public Node gun = null!;
    public Node hookPfb = null!;
    public Node coinPfb = null!;
    public Node shieldPfb = null!;
    public float goToHookSpd;
    public float spdWaveDelay;
    public float shieldDur;
    public float hookGap;
    public float shieldBlinnkGap;
    public float shieldBlinnkGapShort;

    public bool hookOn;
    public bool spdPowerOn;
    public bool defPowerOn;
    public bool invulnerable;
    public bool spdWaveOnDelay;

    private float spdWaveTime;
    private bool willThrowHook;
    private float hookTimer;
    private bool startingPower;
    private bool colorDif;
    private Colour originalDefColor;
    private float shieldBlinnkGapOriginal;

    private Hook? hook { get => field.Live; set; }

    private Node? shield { get => field.Live; set; }

    public void UsePower(string heroClass)
    {
        // Keeps the wave from ending the climb for one second, whichever power it is; hazards are
        // not held off by it.
        Run(EndPower());
        anim?.Play("PowerStart");
        switch (heroClass)
        {
            case HeroClass.Speed:
                willThrowHook = true;
                // The hook leaves after this gap, from OnFrame, so that PowerStart can be seen
                // first.
                hookTimer = Time.Now + hookGap;
                break;
            case HeroClass.Defense:
                RaiseShield();
                break;
            case HeroClass.Magic:
                TurnHazardsToCoins();
                break;
        }
    }

    public void ThrowHook()
    {
        hookTimer = 0;
        willThrowHook = canBackJump = false;
        // spdPowerOn refuses presses and releases until she lands, which keeps her on the hook's
        // line.
        spdPowerOn = invulnerable = true;
        HideAim();
        DropHook();
        hook = hookPfb.Copy(gun, rotation: Quaternion.Identity).Get<Hook>();
        (hook.sControl, hook.player, hook.gun) = (sControl, this, gun);
        // Throw takes the wall's edge from sControl, so the hook's fields must be filled before
        // this call.
        hook.Throw(aimDir);
        Sounds.PlaySpecialRolaspin();
    }

    /// <summary>The hook has caught: she is pulled to it through everything in between, and the wave falls back.</summary>
    public void GoToHook()
    {
        if (hook is not { } caught)
            return;

        // As a trigger she gets overlaps instead of solid contacts. The overlap switch has no case
        // for pillars, so she passes through them and stops at a wall.
        Circle.Enabled = Circle.Trigger = true;
        onAir = hookOn = true;
        byPillar = isChangingSide = returningToWall = false;
        // A negative speed, larger at higher levels: level 4 of 10 gives -1 - 5 = -6, and the top
        // level -7.5.
        dWave.SetSpeed(-2.5f * sControl.GetLevel() / sControl.GetMaxLevel() - 5);

        // She scrolls with the hook's wall, so that her straight line ends at the hook.
        Ride(caught.Node.Parent!);
        // Any speed left from before would bend the straight line to the hook.
        Body.Velocity = Vector2.Zero;
        Body.Push((caught.Node.XY - Node.XY).Unit * goToHookSpd * Time.UnscaledDelta);
        anim?.Play("PowerJump");
        Sounds.PlaySpecialRolaspin();
    }

    /// <summary>
    /// Works with no shield up too, which lets RaiseShield use it to clear an earlier one. The
    /// blink gap must go back to its first value here, because BlinkShield shortens it.
    /// </summary>
    public void EndShield()
    {
        StopRoutines(Blinking);
        shieldBlinnkGap = shieldBlinnkGapOriginal;
        SetDefenseColor(reset: true);
        shield?.Destroy();
        shield = null;
        defPowerOn = invulnerable = false;
    }

    public void SetDefenseColor(bool reset)
    {
        // A reset always gives the plain look; otherwise each call swaps the two, and the shield's
        // sprite and her tint change together.
        colorDif = !reset && !colorDif;
        shield?.Get<SpriteView>().Enabled = colorDif;
        animDef.Get<Puppet>().Tint = colorDif ? ShieldColour : originalDefColor;
    }

    private void RaiseShield()
    {
        // Must come before the flags are set, since it clears them. It also stops the earlier
        // blinking, which would otherwise end the new shield too soon.
        EndShield();
        invulnerable = defPowerOn = true;
        shield = shieldPfb.Copy(Node);
        shield.LocalPosition = new(0, 0, 0.1f);
        Run(BlinkShield(shieldDur), Blinking);
        Sounds.PlaySpecialHit();
    }

    private void TurnHazardsToCoins()
    {
        foreach (var hazard in Node.FindAllTagged(Tags.Hazard))
        {
            hazard.Get<Hazard>().Die();
            coinPfb.Copy(at: hazard.Position).Get<Object>().SetNewParent(sControl, wallsControl);
        }

        Effects.Sparkles(Node, Palette.Violet);
        Sounds.PlaySpecialActivate();
    }

    private void DropHook()
    {
        hook?.Interrupt();
        hook = null;
    }

    private void EndPull()
    {
        // An ordinary landing comes through here as well and must not start the wave's delay.
        if (!hookOn)
            return;

        hookOn = false;
        spdWaveOnDelay = true;
        spdWaveTime = Time.Now + spdWaveDelay;
    }

    private IEnumerator<Wait> EndPower()
    {
        startingPower = true;
        yield return Wait.Seconds(GraceSeconds);
        startingPower = false;
    }

    private IEnumerator<Wait> BlinkShield(float duration)
    {
        float end = Time.Now + duration;
        while (Time.Now < end)
        {
            yield return Wait.Seconds(shieldBlinnkGap);
            // The last quarter blinks at the short gap: with a duration of 8, from 6 seconds on.
            // The end is tested only between waits, so the shield can outlast its duration by up
            // to one gap.
            if (Time.Now > end - duration / 4)
                shieldBlinnkGap = shieldBlinnkGapShort;
            SetDefenseColor(reset: false);
        }

        EndShield();
    }
}
