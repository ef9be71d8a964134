namespace qz032tarquela;

/// <summary>
/// The road selection's one way back, to the opening scene, where another driver can be chosen until the championship has
/// begun.
/// </summary>
public sealed class RoadSelectController : ChampionshipMenu
{
    protected override void LoadOpen() => sceneChanger.LoadOpenFromSelection();
}
