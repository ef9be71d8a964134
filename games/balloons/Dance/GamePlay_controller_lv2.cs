namespace qz008pamin;

/// <summary>Level 1's controller: the spider has a tutorial of its own, and breaks whatever is being traced.</summary>
public sealed class GamePlay_controller_lv2() : DragController(Tags.Sequence, Tags.Dot, graceTime: 2)
{
    private bool spider_tutorial = true;

    protected override bool IsHalted => base.IsHalted || spider_tutorial;

    public void endSpiderTutorial() => spider_tutorial = false;

    public override void Game_over()
    {
        Time.Scale = 0;
        base.Game_over();
    }

    public override void Restart()
    {
        if (tutorial)
            return;
        Time.Scale = 1;
        base.Restart();
    }

    protected override void TakeLife()
    {
        // Each sequence that breaks takes itself off the group's count.
        canvas.Send(nameof(Canvas_Controller.LoseLife));
        qz008Sound_controller.instance.playSequenceWrong();
        Tagged.TellAll(Tags.Sequence, nameof(Sequence.HitEnemy));
        interactive = false;
    }
}
