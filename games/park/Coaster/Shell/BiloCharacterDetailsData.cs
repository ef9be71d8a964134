namespace qz003pbilo;

/// <summary>The faces of the roller coaster's rider.</summary>
public sealed class BiloCharacterDetailsData : CharacterDetailsData
{
    /// <summary>Logs a result on its way to the final score.</summary>
    public static void Report(string stage, CharacterDetailsData charData, int stars, int points)
    {
        Log.Info(stage);
        Log.Info($"CHARACTER data =>  {charData}");
        Log.Info($"CHARACTER stars =>  {stars}");
        Log.Info($"CHARACTER points =>  {points}");
    }
}
