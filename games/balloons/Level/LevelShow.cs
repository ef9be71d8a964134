namespace qz008pamin;

/// <summary>What makes a level lively: the countdown's beeps, floating points, broken hearts and the two endings.</summary>
public sealed class LevelShow : Component
{
    public Canvas_Controller hud = null!;
    public DragController controller = null!;
    public Node spider = null!;

    /// <summary>The parts of the results window that belong to a win, and to a loss.</summary>
    public Node won = null!, lost = null!;

    private string called = "";

    protected override void OnCreate()
    {
        hud.Scored += points => Effects.Float($"+{points}", Input.Pointer.Position + new Vector2(0, 60));
        hud.Hurt += heart => Effects.Puff(heart.Node, Palette.Coral);
        hud.Decided += ShowEnding;
        controller.Bitten += Startle;
    }

    protected override void OnLateFrame()
    {
        if (called == hud.tutorial_text.Text)
            return;
        called = hud.tutorial_text.Text;
        hud.tutorial_text.Node.Parent!.ScaleFrom(1.4f, 0.4f);
        Audio.Play(called == "JÁ" ? "sfx/go" : "sfx/countdown");
    }

    private void ShowEnding(bool victory)
    {
        (won.Active, lost.Active) = (victory, !victory);
        if (victory)
        {
            qz008Sound_controller.instance.playVictory();
            Effects.Confetti();
        }
        else
        {
            qz008Sound_controller.instance.playDefeat();
        }
    }

    private void Startle()
    {
        spider.ScaleFrom(1.6f, 0.6f).Unscaled();
        Effects.Float("Ai!", spider, Palette.Coral);
        Audio.Play("sfx/hurt");
    }
}
