/// <summary>A tag's button: finds the games that carry the tag on its label, and opens the results.</summary>
public sealed class BtnSearchBehaviour : ClickAnimator
{
    public Node Btn = null!;
    public string Scene = HubScenes.TagsResult;

    public void OnClick() => PulseThen(GoToTagsResult);

    public void GoToTagsResult()
    {
        // The label doubles as the search key, so changing a button's text changes what it finds.
        string tag = Btn.FindBelow<Label>()!.Text.ToLowerInvariant();
        var tagsOf = StoredCatalogue.Map(HubKeys.GamesTags);
        // This looks for a substring, so "cor" also finds a game tagged "corrida". The comparison
        // minds case, so capitals in a game's tags never match, and a game without a tags entry is
        // left out.
        var matches = StoredCatalogue.List(HubKeys.GamesList)
            .Where(id => tagsOf.TryGetValue(id, out string? tags) && tags.Contains(tag, StringComparison.Ordinal));
        // Both keys must be saved before the scene loads, as the results screen reads them.
        Services.Keys.Save(HubKeys.TagSelected, tag);
        Services.Keys.Save(HubKeys.GamesWithTags, matches);
        Log.Info(tag);

        if (Scenes.Current == HubScenes.Home)
            Services.Analytics.Send($"SearchTag:{tag}:Home");
        else if (Scenes.Current == HubScenes.Tags)
            Services.Analytics.Send($"SearchTag:{tag}:Search");
        Scenes.Load(Scene);
    }
}
