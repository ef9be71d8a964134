namespace qz032tarquela;

/// <summary>The last race's outcome, and the championship's score.</summary>
[Copied]
public sealed class ResultsInfo
{
    public const int Penalty = 10;

    public FinalPlace playerFinalPlace;

    /// <summary>By finishing place.</summary>
    public float[] carsArrivalTime = new float[3];

    /// <summary>The driver at each place.</summary>
    public int[] positonId = [0, 1, 2];
    public int score;

    /// <summary>100 for the win, 100 for each road before this one, and 1 for each tenth of a second of lead.</summary>
    public static int Prize(int road, float winnerTime, float secondTime) =>
        100 + road * 100 + (int)((secondTime - winnerTime) * 10);

    public void CalculateScore(int road)
    {
        if (playerFinalPlace == FinalPlace.First)
            score += Prize(road, carsArrivalTime[0], carsArrivalTime[1]);
        else
            LooseScore();
    }

    public void LooseScore() => score = Math.Max(0, score - Penalty);

    public void ResetScore() => score = 0;

    public int GetScore() => score;
}
