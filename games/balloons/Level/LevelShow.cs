namespace qz008pamin;

/// <summary>What makes a level lively: the countdown's beeps, floating points, broken hearts and the two endings.</summary>
public sealed class LevelShow : Component
{
    public Canvas_Controller hud = null!;
    public DragController controller = null!;
    public Node spider = null!;

    /// <summary>The parts of the results window that belong to a win, and to a loss.</summary>
    public Node won = null!, lost = null!;

    /// <summary>Seconds for each word of the count that the level begins with.</summary>
    private const float WordSeconds = 0.6f;

    private static readonly string[] Words = ["EM SUAS MARCAS", "PREPARAR", "JÁ"];

    private string called = "";
    private bool counted;

    protected override void OnCreate()
    {
        hud.Scored += points => Effects.Float($"+{points}", Input.Pointer.Position + new Vector2(0, 60));
        hud.Hurt += heart => Effects.Puff(heart.Node, Palette.Coral);
        hud.Decided += ShowEnding;
        controller.Bitten += Startle;
    }

    /// <summary>
    /// The rules count down before the tutorial bars, but "JÁ" is only true once the last bar has been tapped: the words
    /// stay out of sight until then, and are said again as play begins.
    /// </summary>
    protected override void OnLateFrame()
    {
        var countdown = hud.tutorial_text.Node.Parent!;
        if (hud.InTutorials)
        {
            countdown.Active = false;
            return;
        }

        if (!counted)
        {
            counted = true;
            Run(CountIn(countdown));
        }

        if (called == hud.tutorial_text.Text)
            return;
        called = hud.tutorial_text.Text;
        hud.tutorial_text.Node.Parent!.ScaleFrom(1.4f, 0.4f);
        Audio.Play(called == "JÁ" ? "sfx/go" : "sfx/countdown");
    }

    private IEnumerator<Wait> CountIn(Node countdown)
    {
        countdown.Active = hud.tutorial_text.Node.Active = hud.tutorial_text_shadow.Node.Active = true;
        foreach (string word in Words)
        {
            hud.tutorial_text.Text = hud.tutorial_text_shadow.Text = word;
            yield return Wait.Seconds(WordSeconds);
        }

        countdown.Active = false;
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
