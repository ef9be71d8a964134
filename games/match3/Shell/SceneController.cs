namespace PluvoGames.Games.Match3;

/// <summary>The moves between the game's scenes, and the way back to the hub.</summary>
public sealed class SceneController : Component
{
    private static Node? Choice => Node.Find<ConfigParser>()?.Node;

    private static Node? Outcome => Node.Find<ResultsHolder>()?.Node;

    public void LoadOpen() => Scenes.Load(Match3Module.Open);

    public void LoadIntro() => Scenes.Load(Match3Module.Intro);

    /// <param name="fromResults">A choice was made before, and must give way to the one that the scene brings.</param>
    public void LoadCharSelection(bool fromResults)
    {
        if (fromResults)
            Choice?.Destroy();
        Outcome?.Destroy();
        Scenes.Load(Match3Module.CharacterSelection);
    }

    public void LoadConfig() => Scenes.Load(Match3Module.Config);

    public void LoadMain() => Scenes.Load(Match3Module.Main);

    public void LoadResults() => Scenes.Load(Match3Module.Results);

    public void LoadHome() => HubReturn.Go(Choice, Outcome, qz027match3SoundController.Instance?.Node);
}
