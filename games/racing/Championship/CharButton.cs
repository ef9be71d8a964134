/*
 * Records the driver before loading the road selection, skipping either step if its singleton is
 * absent.
 */
namespace qz032tarquela;

/// <summary>Chooses a driver.</summary>
public sealed class CharButton : Component
{
    public int index;

    public void CharSelected()
    {
        Data.instance?.SetCurrentCharacter(index);
        SceneChanger.instance?.LoadRoadSelection();
    }
}
