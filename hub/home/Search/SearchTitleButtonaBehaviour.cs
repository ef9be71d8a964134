/// <summary>Heads the search results with the chosen tag's picture.</summary>
public sealed class SearchTitleButtonaBehaviour : Component
{
    public Node ImageTitle = null!;

    protected override void OnStart()
    {
        ImageTitle.ShowTag(Services.Keys.LoadString(HubKeys.TagSelected, ""));
        Services.Keys.Save(HubKeys.Scene, Scenes.Current);
    }
}
