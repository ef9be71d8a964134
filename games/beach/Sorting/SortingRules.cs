namespace qz018tovikepraia;

/// <summary>The sorting as both generations play it: pieces on offer against the clock, and the tally of what is left.</summary>
public abstract class SortingRules : PhaseController
{
    public const float Seconds = 20;
    public const int PointsForTheRightBin = 5;

    /// <summary>Seconds of a bin's timed sounds.</summary>
    protected const float SoundDelay = 0.2f;

    /// <summary>How many leftovers are counted one by one.</summary>
    private const int LongestTally = 100;

    public QueueController queueController = null!;
    public SortingPanels sortingPanels = null!;

    /// <summary>The root of the sorting's objects.</summary>
    public Node interlude = null!;

    /// <summary>A piece is on offer, or none is to be.</summary>
    private bool blockTrashChoosen = true;

    /// <summary>Tells the bin that was tapped, and whether it was the right one.</summary>
    public event Action<int, bool>? Sorted;

    public float _interludeClock { get; private set; } = Seconds;

    /// <summary>The clock runs, and the bins take taps.</summary>
    public bool canClickOnTrashCan { get; private set; }

    public int trashChoosen { get; private set; }

    /// <summary>Cleared when the round ends, for whatever reason: it ends once.</summary>
    protected bool updateCheck { get; set; } = true;

    /// <summary>The tutorial is still to come before play.</summary>
    protected bool tutorialInterludioCheck { get; set; } = true;

    protected bool tutorialCount { get; set; } = true;

    /// <summary>The record's fanfare has not played yet.</summary>
    protected bool _playHighscore { get; set; } = true;

    protected abstract int[] Stock { get; }

    protected abstract int ScoreToBeat { get; }

    protected abstract bool IsFanfarePlaying { get; }

    public void InterludeTrashSelected(int bin, float binX)
    {
        bool right = bin == trashChoosen;
        canClickOnTrashCan = blockTrashChoosen = false;
        Sorted?.Invoke(bin, right);
        queueController.LeaveQueue(binX);
        PlayThrow(right);
        Stock[trashChoosen]--;
        Spend(pieces: 1, points: right ? PointsForTheRightBin : 0);
        if (trashCount == 0)
            EndInterlude();
    }

    public void EndInterlude()
    {
        if (!updateCheck)
            return;
        updateCheck = canClickOnTrashCan = blockTrashChoosen = false;
        OnRoundEnded();
        Run(InterludeEndTransition());
    }

    public abstract void StartTutorial();

    public IEnumerator<Wait> StartTutorialTransition()
    {
        Run(TransitionScene());
        yield return Wait.Seconds(Fades.Seconds);
        StartTutorial();
    }

    /// <summary>Removes the component, and leaves its object.</summary>
    public void DestroyGameController() => Destroy();

    protected static void ClearPlayField()
    {
        foreach (var leftover in Node.FindAllTagged("Trash").Concat(Node.FindAllTagged("Collectable")))
            leftover.Destroy();
    }

    protected abstract void PlayThrow(bool right);

    protected abstract void PlayFanfare();

    protected abstract void PlayEnding();

    /// <summary>The tally is over, and the screen is covered.</summary>
    protected abstract void OnTallied();

    protected virtual void OnRoundEnded()
    {
    }

    protected virtual void OnOutOfTime() => EndInterlude();

    /// <summary>Winds the clock, and opens the bins unless the tutorial comes first.</summary>
    protected virtual void StartInterlude()
    {
        bool teaches = tutorialInterludioCheck;
        sortingPanels.ShowPause(paused: teaches, tutorial: true);
        gameOver = false;
        canClickOnTrashCan = !teaches;
        blockTrashChoosen = teaches;
        _interludeClock = Seconds;
    }

    protected void CloseSortingTutorial()
    {
        if (!tutorialInterludioCheck)
        {
            PauseGame(tutorial: true);
            return;
        }

        tutorialInterludioCheck = false;
        StartInterlude();
    }

    protected override void PauseGame(bool tutorial)
    {
        base.PauseGame(tutorial);
        if (tutorial && Panels == sortingPanels)
            canClickOnTrashCan = !isPaused && updateCheck;
    }

    /// <summary>One frame of the round.</summary>
    protected void Play()
    {
        if (updateCheck && canClickOnTrashCan)
            _interludeClock = Math.Max(0, _interludeClock - Time.Delta);
        if (updateCheck && trashCount > 0 && !blockTrashChoosen)
            OfferPiece();
        if (updateCheck && _interludeClock <= 0)
            OnOutOfTime();
    }

    private void OfferPiece()
    {
        int[] inStock = [.. Enumerable.Range(0, Stock.Length).Where(type => Stock[type] > 0)];
        if (inStock.Length == 0)
        {
            _interludeClock = 0;
            return;
        }

        trashChoosen = Rng.Pick(inStock);
        queueController.BeginQueue();
        Display.canChangeImg = canClickOnTrashCan = blockTrashChoosen = true;
    }

    private void Spend(int pieces, int points)
    {
        trashCount -= pieces;
        score += points;
        Display.UpdateGameUI(score, trashCount);
        if (points == 0)
            return;
        Display.IncreaseFont();
        if (score <= ScoreToBeat || !_playHighscore)
            return;
        _playHighscore = false;
        PlayFanfare();
    }

    private IEnumerator<Wait> InterludeEndTransition()
    {
        for (int counted = 0; trashCount > 0; counted++)
        {
            int pieces = counted < LongestTally ? 1 : trashCount;
            Spend(pieces, points: pieces);
            yield return Wait.EndOfFrame;
        }

        // A fade that began during a pause would cover the pause menu and never lift.
        while (IsFanfarePlaying || isPaused)
            yield return Wait.Frame;

        fadeImg.fadeIn();
        PlayEnding();
        yield return Wait.Seconds(Fades.Seconds);
        fadeImg.fadeOut();
        queueController.DismissFront();
        OnTallied();
    }
}
