/*
 * Holds the chosen driver and road, the roads won and opened, and the last race's results with the
 * running score. It survives scene changes, so the selection, race and results scenes all read and
 * write the same instance. SetResultsInfo must come before CalculateScore, which works from the
 * stored place and times.
 */
namespace qz032tarquela;

/// <summary>The championship's progress, which lasts for one visit.</summary>
public sealed class Data : Component
{
    public const int LastRoad = 2;

    private readonly bool[] roadsBeated = new bool[LastRoad + 1];

    /// <summary>The roads whose unlocking is still to be shown.</summary>
    private readonly bool[] roadsUnlockedFirstTime = [false, true, true];
    private ResultsInfo resultsInfo = new();
    private int currentCharacter;
    private int currentRoad;
    /// <summary>
    /// The highest open road's index, not a count: 0 means that only road 0 is open.
    /// </summary>
    private int unlockedRoads;

    public static Data? instance { get => field.Live; private set; }

    public int GetCurrentCharacter() => currentCharacter;

    public void SetCurrentCharacter(int index) => currentCharacter = index;

    public int GetCurrentRoad() => currentRoad;

    public void SetCurrentRoad(int index) => currentRoad = index;

    /// <summary>
    /// A loss at score 0 leaves the score at 0, so it does not by itself count as progress.
    /// </summary>
    public bool HasProgress() => roadsBeated[0] || unlockedRoads > 0 || GetScore() > 0;

    public void ResetData()
    {
        currentCharacter = currentRoad = unlockedRoads = 0;
        Array.Clear(roadsBeated);
        // Starts at 1 because road 0 is open from the beginning and has no unlocking to show.
        roadsUnlockedFirstTime.AsSpan(1).Fill(true);
        resultsInfo = new ResultsInfo();
    }

    public bool IsRoadUnlockedFirstTime(int index) => roadsUnlockedFirstTime[index];

    public void UnlockRoadFirstTime(int index, bool value) => roadsUnlockedFirstTime[index] = value;

    public bool WasCurrentRoadBeated() => roadsBeated[currentRoad];

    public void BeatedCurrentRoad()
    {
        roadsBeated[currentRoad] = true;
        UnlockCurrentRoad();
    }

    /// <summary>Opens the road after the current one, if the current one is the last that is open.</summary>
    public void UnlockCurrentRoad()
    {
        // With unlockedRoads at 1, winning road 1 makes it 2, while winning road 0 again changes
        // nothing. The first test stops it at LastRoad, within the arrays' bounds.
        if (unlockedRoads < LastRoad && currentRoad >= unlockedRoads)
            unlockedRoads++;
    }

    public bool CheckRoadUnlocked(int index) => unlockedRoads >= index;

    /// <summary>
    /// Replaces the outcome but keeps the score, which carries over from race to race.
    /// </summary>
    public void SetResultsInfo(FinalPlace place, float[] times, int[] ids) =>
        (resultsInfo.playerFinalPlace, resultsInfo.carsArrivalTime, resultsInfo.positonId) = (place, times, ids);

    public ResultsInfo GetResultsInfo() => resultsInfo;

    public void CalculateScore() => resultsInfo.CalculateScore(currentRoad);

    public void LooseScore() => resultsInfo.LooseScore();

    public void ResetScore() => resultsInfo.ResetScore();

    public int GetScore() => resultsInfo.GetScore();

    protected override void OnCreate()
    {
        // Set on creation because other components read the instance in their OnStart.
        instance = this;
        Node.KeepAcrossScenes();
    }
}
