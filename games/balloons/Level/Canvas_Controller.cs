namespace qz008pamin;

/// <summary>The rules of all three levels, and their HUD: hits, points, lives, the countdown and the windows.</summary>
public sealed class Canvas_Controller : Component
{
    private const int Lives = 5;
    private const float ResultsDelay = 1.5f;

    public int level;
    public bool spider_tutorial;
    public Node game_controller = null!;
    public Node fume = null!;
    public Node pause_window = null!, game_over_window = null!;

    /// <summary>Where a window is shown, and where it waits.</summary>
    public Node placeholder_0 = null!, placeholder_1 = null!;

    public Label acertos_text = null!, acertos_game_over = null!;
    public Label pontos_text = null!, pontos_game_over = null!;
    public Image life_1 = null!, life_2 = null!, life_3 = null!, life_4 = null!, life_5 = null!;
    public Label tutorial_text_shadow = null!, tutorial_text = null!;
    public Image bar_tutorial = null!;
    public Image? bar_spider_tutorial;                   // Only where there is a spider.

    /// <summary>Where a tutorial bar is shown, and where it waits.</summary>
    public Node placeholder_bar_0 = null!, placeholder_bar_1 = null!;

    /// <summary>In level 1, the sequences of the current group that are not yet settled.</summary>
    public int objects_spawned;

    private bool tutorial = true;
    private bool pause;
    private bool game_clear;
    private bool decided;
    private float time_tutorial = 3;
    private float time_game_clear;

    /// <summary>A success, with the points that it gave.</summary>
    public event Action<int>? Scored;

    /// <summary>A life was lost, with its heart.</summary>
    public event Action<Image>? Hurt;

    /// <summary>The level was won (true) or lost.</summary>
    public event Action<bool>? Decided;

    public int acertos { get; private set; }

    public int pontos { get; private set; }

    public int multplier { get; private set; } = 1;

    public int life { get; private set; } = Lives;

    public int level_max_points => level == 1 ? 20 : 15;

    private Image[] Hearts => [life_1, life_2, life_3, life_4, life_5];

    public void Point()
    {
        if (--objects_spawned <= 0)
        {
            acertos++;
            if (level == 1 && acertos < level_max_points)
                RearmSpawner();
        }

        int gain = 10 + 10 * multplier++;
        pontos += gain;
        ShowScore();
        Scored?.Invoke(gain);
        if (acertos >= level_max_points)
            GameClear();
    }

    public void Hit()
    {
        LoseLife();
        if (level == 1)
            DropSequence();
    }

    /// <summary>A damage that by itself settles no sequence.</summary>
    public void LoseLife()
    {
        if (life < 1)
            return;
        multplier = 1;
        life--;
        Hurt?.Invoke(Hearts[life]);
        check_life();
    }

    /// <summary>A sequence left the field unfinished.</summary>
    public void DropSequence()
    {
        if (objects_spawned == 1)
            RearmSpawner();
        else
            objects_spawned--;
    }

    public void SpawnedObjects(int sequences) => objects_spawned = sequences;

    public void check_life()
    {
        var hearts = Hearts;
        for (int i = 0; i < hearts.Length; i++)
            hearts[i].Colour = i < life ? Colour.White : Colour.Black;
        if (life > 0 || decided)
            return;
        game_controller.Send(nameof(DragController.Game_over));
        GameOver();
    }

    public void GameClear()
    {
        // One release can settle several pieces, and only the first ending counts.
        if (decided)
            return;
        decided = game_clear = true;
        Node.Find(Tags.Enemy)!.Get<Enemy>().gameClear();
        game_controller.Get<DragController>().GameClear();
        Decided?.Invoke(true);
    }

    public void GameOver()
    {
        decided = true;
        ShowResults();
        Decided?.Invoke(false);
    }

    public void Pause()
    {
        fume.Active = pause = !pause;
        pause_window.Position = (pause ? placeholder_0 : placeholder_1).Position;
    }

    /// <summary>The clock of the results is kept, so a second win shows them at once.</summary>
    public void Restart()
    {
        acertos = 0;
        pontos = 0;
        multplier = 1;
        life = Lives;
        fume.Active = pause = decided = false;
        pause_window.Position = game_over_window.Position = placeholder_1.Position;
        ShowScore();
        check_life();
    }

    /// <summary>A tutorial bar still holds the level, or is still to come.</summary>
    public bool InTutorials => tutorial || spider_tutorial;

    public void initiateSpiderTutorial() => bar_spider_tutorial?.Node.Position = placeholder_bar_0.Position;

    public void endTutorial()
    {
        tutorial = false;
        bar_tutorial.Node.Position = placeholder_bar_1.Position;
    }

    public void endSpiderTutorial()
    {
        spider_tutorial = false;
        bar_spider_tutorial?.Node.Position = placeholder_bar_1.Position;
    }

    protected override void OnStart() => Restart();

    protected override void OnFrame()
    {
        if (tutorial)
            CountDown();
        else if (!spider_tutorial && game_clear)
            AwaitResults();
    }

    private static void RearmSpawner() => Node.Find(Spawner.ObjectName)?.Send(nameof(Spaw_lv_2.initiate_spaw));

    private void CountDown()
    {
        time_tutorial -= Time.Delta;
        tutorial_text.Text = tutorial_text_shadow.Text = time_tutorial switch
        {
            > 2 => "",
            > 1 => "EM SUAS MARCAS",
            > 0 => "PREPARAR",
            _ => "JÁ",
        };
        if (time_tutorial > -1)
            return;
        tutorial_text.Node.Active = tutorial_text_shadow.Node.Active = false;
        bar_tutorial.Node.Position = placeholder_bar_0.Position;
    }

    private void AwaitResults()
    {
        time_game_clear += Time.Delta;
        if (time_game_clear <= ResultsDelay)
            return;
        game_clear = false;
        ShowResults();
        qz008LevelController.instance.setLevelUnlocked(level + 1);
    }

    private void ShowScore() => (acertos_text.Text, pontos_text.Text) = ($"{acertos} / {level_max_points}", $"{pontos}");

    private void ShowResults()
    {
        (acertos_game_over.Text, pontos_game_over.Text) = ($"{acertos}", $"{pontos}");
        fume.Active = true;
        game_over_window.Position = placeholder_0.Position;
        qz008LevelController.instance.KeepScore(level, pontos);
    }
}
