namespace qz003pbilo;

/// <summary>Points for paths. All start and end level at height 0, so that any block can follow any other.</summary>
internal static class TrackShapes
{
    private const float Step = 2;
    private const float LoopRadius = 2.9f;
    private const float LoopDrift = 2;
    private const int LoopSteps = 10;

    /// <summary>Stands for a loop among the heights of <see cref="Hills"/>.</summary>
    public const float Loop = float.PositiveInfinity;

    /// <summary>A height every two units, between a level run-in and run-out.</summary>
    public static List<Vector2> Hills(params float[] heights)
    {
        List<Vector2> points = [new(-Step, 0), new(0, 0)];
        foreach (float height in (float[])[0, .. heights, 0, 0, 0])
        {
            float x = points[^1].X + Step;
            points.AddRange(height == Loop ? Enumerable.Range(0, LoopSteps + 1).Select(i => OnLoop(x, i)) : [new(x, height)]);
        }

        return points;
    }

    private static Vector2 OnLoop(float x, int step)
    {
        float share = (float)step / LoopSteps;
        return new Vector2(x + LoopDrift * share, LoopRadius) + Maths.Direction(360 * share - 90) * LoopRadius;
    }
}
