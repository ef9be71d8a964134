namespace qz009fesko;

/// <summary>The moves between the game's scenes. Loading a level does not choose it: only the map does.</summary>
public sealed class Scenes_Controller : Component
{
    public void Load_open() => Scenes.Load(ShooterModule.Open);

    public void Load_level_selection() => Scenes.Load(ShooterModule.Map);

    public void Load_potions() => Scenes.Load(ShooterModule.Potions);

    public void Load_level_1() => LoadLevel(1);

    public void Load_level_2() => LoadLevel(2);

    public void Load_level_3() => LoadLevel(3);

    public void Load_level_4() => LoadLevel(4);

    public void Load_level_5() => LoadLevel(5);

    public void Load_level_6() => LoadLevel(6);

    public void Load_level_7() => LoadLevel(7);

    public void Load_level_8() => LoadLevel(8);

    public void Load_level_9() => LoadLevel(9);

    public void LoadLevel(int level) => Scenes.Load(ShooterModule.LevelName(level));

    /// <summary>The visit's progress ends here.</summary>
    public void Load_home() =>
        HubReturn.Go(qz009Storage.Existing?.Node, qz009Level_check.Existing?.Node, qz009Sound_controller.Existing?.Node);
}
