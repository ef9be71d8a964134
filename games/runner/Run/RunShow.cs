namespace qz006rustq;

/// <summary>What only makes a run lively: dust, a shadow, sparkles, the whirlwind's entrance and the confetti.</summary>
public sealed class RunShow : Component
{
    /// <summary>How far the whirlwind leans into view before the start, so that the child sees who is coming.</summary>
    public const float EnemyLean = 3.1f;

    private const float LeanBackSpeed = 1.2f;

    public Gameplay_controller run = null!;
    public Node enemyFigure = null!;
    public Node shadow = null!;
    public ParticleEmitter dust = null!;
    public ParticleEmitter speedTrail = null!;
    public Label countdown = null!;

    /// <summary>Lives, score and progress, which a tutorial's page would half cover.</summary>
    public DrawGroup readouts = null!;

    /// <summary>What makes way for the result.</summary>
    public Node[] playOnly = [];

    private string counted = "";
    private bool started;
    private bool wasAirborne;

    /// <summary>Bound to <see cref="Player.Took"/>.</summary>
    public static void ShowTaken(Node thing, bool hurt)
    {
        var at = Screen.PointOf(thing, thing.Get<Collider>().Offset);
        if (hurt || thing.Has<Obstacles>())
        {
            Effects.Puff(at, hurt ? Palette.Coral : Colour.White);
            return;
        }

        Effects.Sparkles(at, thing.Tag == Tags.Life ? Palette.Pink : Palette.Sun);
        if (thing.Tag is Tags.Note or Tags.Coin)
            Effects.Float(thing.Tag == Tags.Note ? "+100" : "+500", at + new Vector2(90, 40), size: 42);
    }

    protected override void OnLateFrame()
    {
        if (run.HasEnded)
        {
            Finish();
            return;
        }

        CountIn();
        readouts.Alpha = run.tutorial ? 0 : 1;
        var runner = run.player;
        shadow.X = runner.X;
        shadow.Scale = Maths.Mix(1.1f, 0.5f, (runner.Y - Player.GroundHeight) / 5);
        speedTrail.Node.XY = runner.XY;
        dust.Node.X = runner.X - 0.3f;
        dust.Rate = run.IsMoving && !run.IsAirborne ? 9 : 0;
        speedTrail.Rate = run.IsMoving && run.vel > 6 ? 40 : 0;
        if (wasAirborne && !run.IsAirborne)
        {
            dust.Throw(6);
            Audio.Play("sfx/land", volume: 0.5f);
        }

        wasAirborne = run.IsAirborne;
        if (run.IsMoving)
            enemyFigure.LocalXY = Maths.Approach(enemyFigure.LocalXY, Vector2.Zero, LeanBackSpeed * Time.Delta);
    }

    private void CountIn()
    {
        if (run.start && !started)
            Audio.Play("sfx/go");
        started = run.start;
        if (countdown.Text == counted)
            return;
        counted = countdown.Text;
        countdown.Node.Parent!.Get<Springy>().Bump(1.5f);
        Audio.Play("sfx/countdown");
    }

    private void Finish()
    {
        Enabled = false;
        Array.ForEach(playOnly, part => part.Active = false);
        Node.Find<Congrats>()?.Node.Destroy();
        if (run.game_clear)
            Effects.Confetti(2.5f);
    }
}
