/*
 * Reads each singleton's instance once at the start, which is what brings it into being, and keeps
 * the results; the properties are null until then.
 */
namespace qz006rustq;

/// <summary>Makes sure that the game's three singletons exist.</summary>
public sealed class Manager : Component
{
    public qz006Sound_controller? sound_instance { get; private set; }

    public qz006Level_check? level_instance { get; private set; }

    public qz006PlayerData? player_instance { get; private set; }

    protected override void OnStart()
    {
        sound_instance = qz006Sound_controller.instance;
        level_instance = qz006Level_check.instance;
        player_instance = qz006PlayerData.instance;
    }
}
