namespace qz030Kizmorada;

/// <summary>"Cozinha em Ordem": things wait on the table to be swiped to the fridge, the oven, the cabinet or the sink.</summary>
public sealed class KitchenModule : IModule
{
    public const string BaseName = "qz030kizmoradqmo";
    public const string Open = BaseName + "-Open";
    public const string Game = BaseName + "-Game";

    public void Register(Registry registry)
    {
        registry.GameLoader(BaseName);
        registry.Scene(Open, OpenScene.Build);
        registry.Scene(Game, GameScene.Build);
        registry.Template(nameof(qz030SoundController), Singletons.BuildSound);
        registry.Template(nameof(qz030DataController), Singletons.BuildData);
    }
}
