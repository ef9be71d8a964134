/// <summary>The design events of the running game, for its scenes to bind to buttons or call from code.</summary>
public sealed class AnalyticsCaller : Component
{
    private static string GameName => AssetBundleManager.instance?.GetGaName() ?? "gamename";

    public void CallGAGamePlayButton() => Services.Analytics.Send($"PlayGame:{GameName}:Cover");

    public void CallGAGamePlayAgainButton() => Services.Analytics.Send($"PlayGame:{GameName}:GameOver");

    public void CallGAGameOverScore(int score) => SendResult("Score", score);

    public void CallGAGameOverTime(int time) => SendResult("Time", time);

    public void CallGAGameOverChain(int chain) => SendResult("Chain", chain);

    private static void SendResult(string kind, int value) =>
        Services.Analytics.Send($"InGame:{GameName}:GameOver:{kind}", value);
}
