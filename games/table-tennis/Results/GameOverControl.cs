namespace qz010lotur;

/// <summary>Shows how the match ended, keeps the record, and offers another.</summary>
public sealed class GameOverControl : Component
{
    public AnalyticsCaller analyticsCaller = null!;

    /// <summary>The object of the score's text.</summary>
    public Node Pontuacao = null!;
    public Node Restart = null!;

    /// <summary>The winning and then the losing picture of KROLO, LUNJA and KELVU.</summary>
    public SpriteView[] SP_Personagens = [];

    /// <summary>The opponent's figure.</summary>
    public SpriteView Char1 = null!;

    /// <summary>The player's figure.</summary>
    public SpriteView Char2 = null!;
    public Node target_Char1 = null!;
    public Node target_Char2 = null!;
    public SpriteView Background = null!;
    public SpriteView SP_BackgroundWin = null!;
    public StatePlayer star = null!;
    public StatePlayer smiley = null!;
    public StatePlayer medal = null!;
    public StatePlayer confetti = null!;
    public SpriteView titlePlace = null!;

    /// <summary>They hold the titles of a great win, a win and a loss.</summary>
    public SpriteView title1 = null!;
    public SpriteView title2 = null!;
    public SpriteView title3 = null!;

    public GameOverType type { get; private set; }

    public void RestartGame(object? sender, EventArgs e)
    {
        analyticsCaller.CallGAGamePlayAgainButton();
        PersistentObject.PlayMainSound();
        PersistentObject.instance?.PersistentData.Clear();
        Scenes.Load(TableTennisModule.CharSelect);
    }

    protected override void OnStart()
    {
        GlobalGameSettings.InstructionsOnStart = true;
        PersistentObject.PlayGameOverSound();

        // Even with no match to show, as when the screen is opened directly: a button in view always answers.
        Restart.Get<Botao>().Click += RestartGame;
        if (PersistentObject.instance is not { lastResult: { } result } persistent)
            return;

        GameCharacter.SetRecord(persistent.character, result.totalScore);
        type = persistent.gameConfig.GetGameOver(result.totalScore);

        bool won = result.playerRounds > result.opponentRounds;
        Announce(won, result.totalScore);
        ShowFigure(Char2, persistent.character, won);
        ShowFigure(Char1, persistent.opponent, !won);
        Char1.Node.MoveTo(target_Char1.Position, 1.5f);
        Char2.Node.MoveTo(target_Char2.Position, 1);
        foreach (var ornament in (ReadOnlySpan<StatePlayer>)[star, smiley])
        {
            ornament.Set("victory", won);
            ornament.Trigger("animate");
        }
    }

    private void Announce(bool won, int score)
    {
        var (title, words) = (won, type) switch
        {
            (false, _) => (title3, "VOCÊ PERDEU, MAS FEZ"),
            (true, GameOverType.WIN_ABSOLUTE) => (title1, "CARAMBA! VOCÊ FEZ"),
            _ => (title2, "VOCÊ GANHOU E FEZ"),
        };
        titlePlace.Sprite = title.Sprite;
        Pontuacao.Get<Label>().Text = $"{words}\n<size=105>{score}</size>\nPONTOS";
        if (won)
            Background.Sprite = SP_BackgroundWin.Sprite;
        if (title == title1)
        {
            medal.Trigger("animate");
            confetti.Trigger("pop");
        }
    }

    private void ShowFigure(SpriteView figure, GameCharacter.Character character, bool won)
    {
        int? pair = character switch
        {
            GameCharacter.Character.KROLO => 0,
            GameCharacter.Character.LUNJA => 2,
            GameCharacter.Character.KELVU => 4,
            _ => null,
        };
        if (pair is { } first)
            figure.Sprite = SP_Personagens[won ? first : first + 1].Sprite;
    }
}
