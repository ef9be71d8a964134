/*
 * Follows the rope by watching its animation state: when that reaches the opposite of the
 * half-turn held in up, TurnRope flips up and the drawing order, with a jump as the rope starts
 * down. OnFrame does nothing until endTutorial calls StartRope. A balloon's touch sets damage,
 * which suspends the watch until HurtTime has passed and StartRope begins again from "up";
 * Game_over suspends it until Restart.
 */
namespace qz008pamin;

/// <summary>The skipper of level 2, who jumps in time with the rope and trips when a balloon arrives.</summary>
public sealed class Player : Component
{
    public const int Behind = 3;
    public const int InFront = 5;

    private const float HurtTime = 0.85f;

    public StatePlayer anim_rope = null!;

    /// <summary>The rope's pictures.</summary>
    public SpriteView object_1 = null!, object_2 = null!, object_3 = null!;

    private StatePlayer anim = null!;
    private bool tutorial = true;
    private bool up;
    private bool damage;
    private bool game_over;
    private float time;

    public void endTutorial()
    {
        tutorial = false;
        StartRope();
    }

    public void Restart()
    {
        game_over = false;
        anim.Play("static");
        // StartRope, reached through this call, also clears damage, so a hurt cut short by
        // Game_over does not carry over.
        endTutorial();
    }

    public void Game_over()
    {
        anim.Play("falling");
        game_over = true;
    }

    protected override void OnCreate() => anim = Get<StatePlayer>();

    protected override void OnFrame()
    {
        if (tutorial || game_over)
            return;
        if (damage)
        {
            time += Time.Delta;
            if (time > HurtTime)
                StartRope();
        }
        else if (anim_rope.Current.Name == (up ? "down" : "up"))
        {
            // Here up still holds the half-turn just ended, so the jump must be decided before
            // TurnRope flips it.
            if (up)
                anim.Play("jump", at: 0);
            TurnRope(rising: !up);
        }
    }

    protected override void OnOverlapEnter(Collider other)
    {
        if (other.Tag != Tags.Balloon)
            return;
        qz008Sound_controller.instance.playBallonWrong();
        anim.Play("damage");
        anim_rope.Play("static");
        (time, damage) = (0, true);
        Tagged.TellFirst(Tags.Canvas, nameof(Canvas_Controller.Hit));
        other.Node.Destroy();
    }

    private void StartRope()
    {
        damage = false;
        anim_rope.Play("up");
        TurnRope(rising: true);
    }

    private void TurnRope(bool rising)
    {
        up = rising;
        object_1.SortingOrder = object_2.SortingOrder = object_3.SortingOrder = rising ? Behind : InFront;
    }
}
