/*
 * Throws tomatoes and takes the hits of level 3. tomato copies the template at one hand, gives the
 * copy its direction and plays the matching throw, while a target that overlaps her counts as a
 * hit and is destroyed.
 */
namespace qz008pamin;

/// <summary>The thrower of level 3, who sends a tomato after every cut target.</summary>
public sealed class Player_lv3 : Component
{
    public Node tomate_object = null!;

    /// <summary>The left and the right throwing place.</summary>
    public Node tomate_place_esq = null!, tomate_place_dir = null!;

    private StatePlayer anim = null!;

    public void tomato(bool left)
    {
        var thrown = tomate_object.Copy(at: (left ? tomate_place_esq : tomate_place_dir).Position);
        thrown.Get<Tomato>().t = left ? Traveller.Leftwards : Traveller.Rightwards;
        // Starting at 0 replays the throw even when the same one is still running.
        anim.Play(left ? "throw_left" : "throw_right", at: 0);
    }

    public void Restart() => anim.Play("esq");

    public void Game_over() => Restart();

    protected override void OnCreate() => anim = Get<StatePlayer>();

    protected override void OnOverlapEnter(Collider other)
    {
        // Her own tomatoes carry another tag, so they pass without a hit.
        if (other.Tag != Tags.Target)
            return;
        qz008Sound_controller.instance.playTargetWrong();
        Tagged.TellFirst(Tags.Canvas, nameof(Canvas_Controller.Hit));
        other.Node.Destroy();
    }
}
