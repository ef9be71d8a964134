/// <summary>Fills the search screen with a button for each tag.</summary>
public sealed class SearchBehaviour : Component
{
    /// <summary>Buttons beyond this many get no picture.</summary>
    public int MaxTags;
    public Node btns = null!;
    public Node par = null!;

    protected override void OnStart()
    {
        Services.Analytics.Send("ScreenView:Search");
        foreach (var (index, tag) in StoredCatalogue.List(HubKeys.TagsList).Index())
        {
            var button = btns.Copy(par);
            button.Name = tag;
            button.LabelWithTag(tag);
            if (index < MaxTags)
                button.ShowTag(tag);
        }
    }
}
