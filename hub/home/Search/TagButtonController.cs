/// <summary>Fills the results screen with a tile for each game of the last search.</summary>
public sealed class TagButtonController : Component
{
    public Node Button = null!;
    public Node pannel = null!;

    protected override void OnStart()
    {
        foreach (string id in StoredCatalogue.List(HubKeys.GamesWithTags))
            Button.Copy(pannel).ShowGame(id);
    }
}
