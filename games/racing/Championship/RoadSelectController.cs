namespace qz032tarquela;

/// <summary>
/// The road selection's ways out: back to the start, and back to the drivers, which can be changed only until the
/// championship has begun.
/// </summary>
public sealed class RoadSelectController : ChampionshipMenu
{
    public Node backButton = null!;

    protected override void OnStart() => backButton.Active = !data.HasProgress();

    protected override void LoadOpen() => sceneChanger.LoadOpenFromSelection();
}
