/*
 * Ties the match's buttons, score texts and pause board to one flag, Pausado, which both
 * characters check before they act. OnStart joins each button and its twin on the board to the
 * handlers. The match reports points through Pontuacao and AtualizarRounds, and both draw with
 * Write. The board and the instructions both raise the flag; the instructions lower it through the
 * callback they are opened with.
 */
namespace qz010lotur;

/// <summary>The match's interface: the score, the points, the buttons, and the pause that everything else obeys.</summary>
public sealed class InGameControl : Component
{
    public const float BoardShownDepth = 4;
    public const float BoardHiddenDepth = 15;

    private static readonly Colour Gold = new(1, 0.76f, 0.24f);

    /// <summary>Holds the text "Pontuacao", which holds its "Shadow".</summary>
    public Node Menu = null!;
    public PauseMenu PauseMenu = null!;
    public Botao Pausa = null!;
    public Botao Reiniciar = null!;
    public Botao Tutorial = null!;
    public Botao Mutar = null!;

    /// <summary>The same four, on the pause board.</summary>
    public Botao PausaPM = null!;
    public Botao ReiniciarPM = null!;
    public Botao TutorialPM = null!;
    public Botao MutarPM = null!;
    public Instructions instruction = null!;
    public Node flashTemplate = null!;
    public Label roundsText = null!;

    private int _pontuacao;

    /// <summary>The board or the instructions are up.</summary>
    public bool Pausado { get; private set; }

    public int Pontuacao
    {
        get => _pontuacao;
        set
        {
            _pontuacao = value;
            Write(Menu["Pontuacao"].Get<Label>(), $"{value}", flashes: value > 0);
        }
    }

    /// <summary>
    /// Adding through the property also rewrites the label.
    /// </summary>
    public void AdicionarPontos(int Pontos) => Pontuacao += Pontos;

    /// <summary>
    /// At the start of a match the count is 0, so the text appears without a flash.
    /// </summary>
    public void AtualizarRounds(int rounds, int maxRounds) => Write(roundsText, $"{rounds}/{maxRounds}", flashes: rounds > 0);

    public void PausarJogo(object? sender, EventArgs e)
    {
        // Pausa and PausaPM share this handler, so either one opens or closes the board, depending
        // on the flag.
        Pausado = !Pausado;
        ShowBoard(Pausado);
    }

    public void AbrirTutorial(object? sender, EventArgs e)
    {
        // The board makes way for the instructions while the flag stays up. Closing them resumes
        // the match and does not bring the board back.
        if (Pausado)
            ShowBoard(false);
        Pausado = true;
        GlobalGameSettings.InstructionsOnStart = false;
        instruction.Open(() => Pausado = false);
    }

    public void ReiniciarJogo(object? sender, EventArgs e)
    {
        // The reloaded scene runs OnStart again, and this keeps the instructions from opening
        // there by themselves.
        GlobalGameSettings.InstructionsOnStart = false;
        flashTemplate.Copy();
        Reload();
    }

    public void Reload() => Scenes.Load(Scenes.Current);

    public void MutarJogo(object? sender, EventArgs e) => ToggleMute(tapped: Mutar, twin: MutarPM);

    public void MutarJogoPM(object? sender, EventArgs e) => ToggleMute(tapped: MutarPM, twin: Mutar);

    protected override void OnStart()
    {
        // Goes through the setter so that the label shows 0 from the start.
        Pontuacao = 0;
        Pausa.Click += PausarJogo;
        PausaPM.Click += PausarJogo;
        Reiniciar.Click += ReiniciarJogo;
        ReiniciarPM.Click += ReiniciarJogo;
        Tutorial.Click += AbrirTutorial;
        TutorialPM.Click += AbrirTutorial;
        Mutar.Click += MutarJogo;
        MutarPM.Click += MutarJogoPM;
        if (GlobalGameSettings.InstructionsOnStart)
            AbrirTutorial(this, EventArgs.Empty);
    }

    private static void ToggleMute(Botao tapped, Botao twin)
    {
        PersistentObject.ToggleMute();
        // The setting changes once per tap. The twin is switched only if its Valor differs from
        // the tapped button's, so a pair that already agrees is left alone.
        if (tapped.Valor != twin.Valor)
            twin.Alternar();
    }

    private static void Write(Label label, string text, bool flashes)
    {
        label.Text = label.Node["Shadow"].Get<Label>().Text = text;
        if (!flashes)
            return;
        // Gold comes at once and white after 0.45 seconds, just before the 0.5-second punch ends.
        label.ColourTo(Gold, 0);
        label.Node.PunchSize(0.045f, 0.5f);
        label.ColourTo(Colour.White, 0).Delay(0.45f);
    }

    private void ShowBoard(bool shown)
    {
        // Depth, not activity, sets the board apart: 4 when shown, 15 when hidden.
        PauseMenu.Node.LocalPosition = new Vector3(0, 0, shown ? BoardShownDepth : BoardHiddenDepth);
        PauseMenu.Get<Rest>().Enabled = shown;
        if (shown)
            PauseMenu.Activate();
        else
            PauseMenu.Deactivate();
    }
}
