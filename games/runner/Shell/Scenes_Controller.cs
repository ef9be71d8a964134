namespace qz006rustq;

/// <summary>The moves between the game's screens, each with its music.</summary>
public sealed class Scenes_Controller : Component
{
    public const string Tag = "Scene_controller";

    public void Load_open() => Load(RunnerModule.Open, qz006Sound_controller.OpenMusic);

    public void Load_player_select()
    {
        qz006Level_check.instance.change_player(1);
        Load(RunnerModule.PlayerSelect, qz006Sound_controller.MenuMusic);
    }

    public void Load_level_select() => Load(RunnerModule.LevelSelect, qz006Sound_controller.MenuMusic);

    public void Load_gameplay() => Load(RunnerModule.Gameplay, qz006Sound_controller.GameMusic);

    public void Load_home() =>
        HubReturn.Go(qz006Sound_controller.Existing?.Node, qz006Level_check.Existing?.Node, qz006PlayerData.Existing?.Node);

    private static void Load(string scene, int music)
    {
        // A second finger must not turn back a move that is under way, least of all the one home.
        if (Scenes.Next is not null)
            return;
        qz006Sound_controller.instance.set_type(music);
        qz006Sound_controller.instance.unmuteSounds();
        Scenes.Load(scene);
    }
}
