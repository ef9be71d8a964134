namespace qz001memor;

/// <summary>The rules: deals the cards, turns those that are tapped, judges each pair and runs the clock.</summary>
public sealed class Game_Controller : Component
{
    public const string Tag = "GameController";
    public const float MediumBelow = 120;
    public const float HardBelow = 60;

    /// <summary>Seconds for which a turned pair stays on show.</summary>
    private const float PairWait = 1;

    public Audio_holder audio = null!;
    public int lines = 5;
    public int colums = 8;
    public Template_container template_container = null!;
    public Scenes_Controller sceneController = null!;

    /// <summary>The place of the top left card.</summary>
    public Node spaw_reference = null!;
    public float spaw_distance_x = 1.87f;
    public float spaw_distance_y = 1.8f;
    public Card card_template = null!;

    /// <summary>Seconds left.</summary>
    public float time_game;
    public Colour color_easy;
    public Colour color_medium;
    public Colour color_hard;
    public Label time_text = null!;

    /// <summary>Pairs still to find.</summary>
    public int count_cards = 20;

    private Card?[,] matrix = new Card?[0, 0];
    private Card? first;
    private Card? second;
    private int turned;

    /// <summary>A pair is waiting to be judged, and has been for <see cref="time"/> seconds.</summary>
    private bool count;
    private float time;
    private float? shownTime;

    public event Action<Card>? Dealt;

    /// <summary>Raised for each card of a pair, just before it goes.</summary>
    public event Action<Card>? Matched;

    /// <summary>Tells whether the pair was equal.</summary>
    public event Action<bool>? Judged;

    /// <summary>The message of a card that was turned.</summary>
    public void fliped()
    {
        if (++turned > 1)
            (turned, count) = (0, true);
    }

    public void get_cards()
    {
        foreach (var place in matrix)
        {
            if (place.Live is not { } aux || !aux.get_flip())
                continue;
            if (first is null)
                first = aux;
            else
                second ??= aux;
        }
    }

    public void check_cards()
    {
        if (first is null || second is null)
            return;
        bool equal = first.get_front().Name == second.get_front().Name;
        foreach (var card in (ReadOnlySpan<Card>)[first, second])
        {
            if (equal)
            {
                Matched.Notify(card);
                card.match();
            }
            else
            {
                card.ready();
            }
        }

        if (equal)
            count_cards--;
        clean_cards();
        Judged.Notify(equal);
    }

    public void clean_cards() => first = second = null;

    public void check_time_color() =>
        time_text.Colour = time_game < HardBelow ? color_hard : time_game < MediumBelow ? color_medium : color_easy;

    protected override void OnStart()
    {
        template_container.setup();
        if (lines * colums == template_container.Count)
        {
            Deal();
            return;
        }

        Log.Error($"A grid of {lines} by {colums} does not fit a deck of {template_container.Count} cards.");
        Enabled = false;
    }

    protected override void OnFrame()
    {
        if (count)
            WaitForPair();
        else if (Input.Pointer is { WentDown: true, IsOverInterface: false })
            Physics.At(Camera.Main.ToWorld(Input.Pointer.Position))?.Node.Send(nameof(Card.turned));

        // A last pair matched in the very frame in which time ends still wins.
        if (count_cards > 0)
            RunClock();
    }

    private void Deal()
    {
        matrix = new Card?[lines, colums];
        for (int i = 0; i < lines; i++)
        {
            for (int j = 0; j < colums; j++)
            {
                var pos = spaw_reference.Position + new Vector3(spaw_distance_x * j, -spaw_distance_y * i, 0);
                var card = matrix[i, j] = card_template.Node.Copy(at: pos).Get<Card>();
                card.set_back(template_container.template_0);
                card.set_front(template_container.sort_template());
                card.set_audio(audio);
                template_container.Update_container();
                Dealt.Notify(card);
            }
        }
    }

    private void WaitForPair()
    {
        time += Time.Delta;
        if (time <= PairWait)
            return;
        (time, count) = (0, false);
        get_cards();
        check_cards();
        if (count_cards == 0)
            Tagged.TellFirst(Scenes_Controller.Tag, nameof(Scenes_Controller.Load_final));
    }

    private void RunClock()
    {
        time_game -= Time.Delta;
        if (time_game <= 0)
        {
            sceneController.Load_GameOver();
            return;
        }

        if (!ClockText.ReadAlike(shownTime, time_game))
            time_text.Text = ClockText.Of(time_game, ClockText.Spaced);
        shownTime = time_game;
        check_time_color();
    }
}
