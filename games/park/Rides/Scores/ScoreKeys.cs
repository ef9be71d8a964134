namespace Pluvo.Games.Park;

/// <summary>The preferences that hold the park's best scores.</summary>
public static class ScoreKeys
{
    public const string key_bumper = "score_bumper";
    public const string key_roller = "score_roller";
    public const string key_toboga = "score_toboga";
}
