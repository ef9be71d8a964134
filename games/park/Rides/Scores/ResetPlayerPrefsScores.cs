/// <summary>A development aid that clears the park's best scores. It belongs in no shipped scene.</summary>
public sealed class ResetPlayerPrefsScores : Component
{
    protected override void OnStart()
    {
        string[] keys = [ScoreKeys.key_bumper, ScoreKeys.key_roller, ScoreKeys.key_toboga];
        foreach (string key in keys)
            Services.Preferences.SetInt(key, 0);
        Log.Info($"The scores kept in preferences were reset: {string.Join(", ", keys)}");
    }
}
