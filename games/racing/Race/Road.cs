/*
 * Runs a race from the grid to the result and reports each change to its host, which looks after
 * the display and the sounds. Setup copies the car templates and clears the counters; on the first
 * frame that the host can advance, the start light begins, and its end opens the race. While the
 * race is open, each physics step ranks the cars and then moves the clock on. Cars come home one
 * by one through FinishedRace, and the last closes the race. DeleteCars has to come before another
 * Setup, or the old cars stay on the road.
 */
namespace qz032tarquela;

/// <summary>One race on one road: its cars, start light, clock, ranking and finish order.</summary>
public sealed class Road : Component
{
    private const int GreenLight = 3;
    private const float EndDelay = 2;

    public Path path = null!;
    public int roadID;
    public Colour roadBG;
    public Node[] startingPoints = [];

    /// <summary>Templates, one for each starting point.</summary>
    public Node[] cars = [];
    public int laps;
    public SpawnerController? spawner;
    public Node endingPlace = null!;

    /// <summary>Set by whoever creates the road, before <see cref="Setup"/>.</summary>
    public IRaceHost host = null!;

    /// <summary>
    /// Doubles as the next free finishing place: 0 for the winner, and the number of cars once all
    /// are home.
    /// </summary>
    private int carsFinished;
    private int playerLap;
    /// <summary>
    /// Keeps the light from starting twice. Setup alone clears it, so a road whose cars were
    /// deleted stays still.
    /// </summary>
    private bool started;

    public Car[] carsCreated { get; private set; } = [];

    /// <summary>The cars may drive and the clock runs.</summary>
    public bool raceOpen { get; private set; }

    public float currentTime { get; private set; }

    /// <summary>The child's car.</summary>
    public Car Player { get; private set; } = null!;

    /// <summary>Puts fresh cars on the grid. It uses up <paramref name="iaSprites"/>.</summary>
    public void Setup(CharCombination playerSprite, List<CharCombination> iaSprites)
    {
        carsCreated = new Car[cars.Length];
        for (int i = 0; i < cars.Length; i++)
        {
            var place = startingPoints[i];
            var car = carsCreated[i] = cars[i].Copy(at: place.Position, rotation: place.Rotation).Get<Car>();
            // Each AI car uses up one entry of the caller's list, so too short a list throws here.
            var driver = car.AI ? iaSprites[0] : playerSprite;
            if (car.AI)
                iaSprites.RemoveAt(0);
            else
                Player = car;
            car.CarSetup(this, cars.Length, endingPlace, driver.sprite.Sprite, driver.index);
        }

        playerLap = 0;
        carsFinished = 0;
        currentTime = 0;
        started = false;
        host.SetCameraTarget(Player.Node);
        host.SetCameraBackground(roadBG);
        host.ShowLap(playerLap, laps);
        host.ShowClock(currentTime);
        host.ShowFinish(null);
        for (int place = 0; place < carsCreated.Length; place++)
            host.ShowRanking(place, carsCreated[place].spriteId);
        spawner?.StartSpawn();
    }

    public void DeleteCars()
    {
        raceOpen = false;
        // A light or end routine that is still waiting would otherwise open the race, or report a
        // result, after the cars are gone.
        StopRoutines();
        foreach (var car in carsCreated)
        {
            // Destruction waits for the frame's end, and until then they would be in the new cars' way.
            car.Node.Active = false;
            car.Node.Destroy();
        }

        carsCreated = [];
        spawner?.Delete();
    }

    public void PlayerFinishLap()
    {
        host.ShowLap(++playerLap, laps);
        host.Play(Cues.FinishLine);
    }

    public void FinishedRace(Car car)
    {
        // The car gets its place before the increment and ShowFinish the count after it, so a
        // winning child has endPosition 0 and is shown 1.
        car.Finished(carsFinished++, currentTime);
        if (!car.AI)
        {
            host.SetCameraTarget(null);
            host.ShowFinish(carsFinished);
            host.Play(Cues.Cheer);
        }

        if (carsFinished < cars.Length)
            return;
        raceOpen = false;
        Run(End([.. carsCreated.OrderBy(finisher => finisher.endPosition)]));
    }

    public void RaceTime()
    {
        currentTime += Time.PhysicsStep;
        host.ShowClock(currentTime);
    }

    public void CurrentPosition()
    {
        foreach (var car in carsCreated)
        {
            car.currentPosition = car.hasFinished ? car.endPosition : CarsAheadOf(car);
            host.ShowRanking(car.currentPosition, car.spriteId);
        }
    }

    protected override void OnFrame()
    {
        if (started || !host.CanAdvance())
            return;
        started = true;
        Run(StartLight());
    }

    protected override void OnPhysicsStep()
    {
        if (!raceOpen)
            return;
        CurrentPosition();
        RaceTime();
    }

    /// <summary>
    /// Meant for cars still racing, since a finished car counts as ahead whatever its
    /// PositionValue. With one car home and two running at 5 and 3, those two get places 1 and 2;
    /// level cars share a place.
    /// </summary>
    private int CarsAheadOf(Car car)
    {
        int ahead = 0;
        foreach (var other in carsCreated)
        {
            if (other.hasFinished || other.PositionValue() > car.PositionValue())
                ahead++;
        }

        return ahead;
    }

    /// <summary>
    /// Lights 0 to 2 last a second each and GreenLight half a second, so the race opens 3.5 seconds
    /// after the first signal.
    /// </summary>
    private IEnumerator<Wait> StartLight()
    {
        host.ResetStartLight();
        for (int light = 0; light <= GreenLight; light++)
        {
            host.ShowStartLight(light);
            host.Play(Cues.Signal);
            yield return Wait.Seconds(light == GreenLight ? 0.5f : 1);
        }

        host.ResetStartLight();
        raceOpen = true;
    }

    /// <summary>
    /// Both arrays follow byPlace, so the same index means the same car in each. A child who comes
    /// in after Third is reported as Third.
    /// </summary>
    private IEnumerator<Wait> End(Car[] byPlace)
    {
        yield return Wait.Seconds(EndDelay);
        host.EndRace(
            (FinalPlace)Math.Min(Player.endPosition, (int)FinalPlace.Third),
            Array.ConvertAll(byPlace, car => car.arrivalTime),
            Array.ConvertAll(byPlace, car => car.spriteId));
    }
}
