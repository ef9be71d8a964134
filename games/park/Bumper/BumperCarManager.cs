/*
 * Runs a game from the closing of the instructions to the final score. OnStart pauses the ride and
 * waits for the instructions to close; OnInstructionClose then gives the signal, and
 * ActivateCarSounds releases the controls 1.2 seconds later. From then on OnFrame runs the clock
 * down whenever the ride is not paused, while hits reported by the player's car add points and
 * seconds. At zero, EndGame turns the hits into stars and opens the score.
 */
namespace qz004sukor;

/// <summary>Runs one game: the start signal, the clock, the points and the end.</summary>
public sealed class BumperCarManager : Component
{
    public const float StartSignalTime = 1.2f;

    /// <summary>Seconds between the engines, so that they do not hum as one.</summary>
    private const float EngineStagger = 0.5f;

    public Node left_button = null!, right_button = null!;
    public CharacterDetailsData characterData = null!;
    public PlayerCarController carPlayer = null!;
    public Node rootStartIAPositions = null!;
    public Label timeText = null!;
    public Label? m_textPointDisplay;
    public float timeSeconds = 60;
    public float plusSecondsByHit = 2;
    public int hitValue = 50;
    public int minHitsToMaxStars = 10;
    public StarsRules starsRules = null!;
    public Sound? startSound;
    public SoundSource? startSourceSound;

    /// <summary>
    /// No real time has -1 minutes, so the first UpdateTimeView always writes the label.
    /// </summary>
    private int min = -1;
    private int sec;
    private bool firstTime;

    /// <summary>The start signal has begun.</summary>
    public event Action? Signalled;

    public static BumperCarManager? instance { get => field.Live; private set; }

    /// <summary>
    /// Setting this does not refresh the label; whoever changes it calls UpdateHUD afterwards.
    /// </summary>
    public int points { get; set; }

    public SimpleAICarBehaviour[] aiCars { get; private set; } = [];

    public void OnInstructionClose()
    {
        MinigameInterfaceController.instance?.Show(true);
        // Later closings of the instructions only show the interface again; the signal and the
        // engine timer must not start twice.
        if (firstTime)
            return;

        firstTime = true;
        MinigameInterfaceController.Hold();
        carPlayer.ActivateArrows();
        SoundControllerHelper.instance.PlayOneShot(startSourceSound?.Sound ?? startSound);
        After(StartSignalTime, ActivateCarSounds);
        Signalled.Notify();
    }

    public void OnCarHit(int hits)
    {
        // With the default values, one hit gives 50 points and 2 more seconds.
        points += hits * hitValue;
        timeSeconds += hits * plusSecondsByHit;
        UpdateHUD();
    }

    public void UpdateHUD()
    {
        m_textPointDisplay?.Text = $"{points}";
        UpdateTimeView();
    }

    public void UpdateTimeView()
    {
        // The cast drops the fraction: 75.9 seconds become 75, then 1 and 15, shown as "01:15".
        // The label is written only when the whole second changes, though this runs every frame.
        var now = Math.DivRem((int)timeSeconds, 60);
        if (now == (min, sec))
            return;

        (min, sec) = now;
        timeText.Text = $"{min:00}:{sec:00}";
    }

    protected override void OnStart()
    {
        instance = this;
        GlobalGameState.IsPaused = true;
        MinigameInterfaceController.instance?.onInstrucionClose += OnInstructionClose;
        carPlayer.onHit += OnCarHit;
        aiCars = [.. Node.FindAll<SimpleAICarBehaviour>()];
        // The cars must have been collected by now, since PlaceCars goes through aiCars.
        PlaceCars();
        UpdateTimeView();
    }

    protected override void OnFrame()
    {
        if (GlobalGameState.IsPaused || timeSeconds <= 0)
            return;

        // Clamping makes the test for exactly 0 dependable. While the time stays at 0, the guard
        // above returns early, so the end is not run again.
        timeSeconds = Math.Max(0, timeSeconds - Time.Delta);
        if (timeSeconds == 0)
            EndGame();
        UpdateTimeView();
    }

    protected override void OnDestroy()
    {
        MinigameInterfaceController.instance?.onInstrucionClose -= OnInstructionClose;
        carPlayer.onHit -= OnCarHit;
    }

    private void PlaceCars()
    {
        var free = rootStartIAPositions.Children.ToList();
        for (int i = 0; i < aiCars.Length && free.Count > 0; i++)
        {
            var place = Rng.Pick(free);
            aiCars[i].Node.Position = place.Position;
            // The last place is never taken off the list, so surplus cars share it: with 3 cars
            // and 2 places, the second and third car stand on the same spot. Without any places,
            // the cars stay where they are.
            if (free.Count > 1)
                free.Remove(place);
        }
    }

    private void ActivateCarSounds()
    {
        MinigameInterfaceController.Release();
        carPlayer.m_cart.StartSound(0);
        for (int i = 0; i < aiCars.Length; i++)
            aiCars[i].m_kart.StartSound((i + 1) * EngineStagger);
    }

    private void EndGame()
    {
        MinigameInterfaceController.Hold();
        // Stars depend on the number of hits, not on points, so score power-ups raise the score
        // but not the stars.
        int stars = starsRules.ConvertToStars(StarsRules.Percentage(carPlayer.hitsCount, minHitsToMaxStars));
        PopupController.OpenFinalScore(characterData, stars, points, null, Collection.Default);
        Ranking.bumper = points;
        carPlayer.Get<StatePlayer>().Enabled = false;
        left_button.Active = right_button.Active = false;
    }
}
