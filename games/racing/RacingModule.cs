namespace qz032tarquela;

/// <summary>"Grande Corrida": three drivers, three roads, and one finger on the throttle.</summary>
public sealed class RacingModule : IModule
{
    public const string BaseName = "qz032tarquelatekvor";
    public const string Open = BaseName + "-Open";
    public const string CharacterSelect = BaseName + "-CharacterSelect";
    public const string RoadSelect = BaseName + "-RoadSelect";
    public const string Game = BaseName + "-Game";
    public const string Results = BaseName + "-Results";

    /// <summary>For development: the whole championship as panels of one scene.</summary>
    public const string SingleScene = BaseName + "-SingleScene";

    /// <summary>Starts the names of the assets that are made in code, which share a shelf with every other game's.</summary>
    public const string AssetPrefix = BaseName + "/";

    public void Register(Registry registry)
    {
        registry.GameLoader(BaseName);
        registry.Scene(Open, OpenScene.Build);
        registry.Scene(CharacterSelect, SelectionScenes.BuildDrivers);
        registry.Scene(RoadSelect, SelectionScenes.BuildRoads);
        registry.Scene(Game, RaceScene.Build);
        registry.Scene(Results, ResultsScene.Build);
        registry.Scene(SingleScene, PanelsScene.Build);
        registry.Template(SoundController.TemplateName, SoundTemplate.Build);
        registry.Asset(AssetPrefix + "Bat", ObstacleTemplates.BatStates);
        registry.Asset(AssetPrefix + "Penguin", ObstacleTemplates.PenguinStates);
        registry.Asset(AssetPrefix + "MasterMixer", () => new SoundMixer("MasterMixer", "Music", "SFX", "InGame"));
        registry.Asset(AssetPrefix + "GameFont-Bold", () => Font.Rounded);
    }
}
