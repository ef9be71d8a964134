/// <summary>Keeps the list of tags current.</summary>
public sealed class TagsXmlDownloader : CatalogueLink<TagContainer>
{
    protected override string Stem => Catalogues.Tags;

    protected override IEnumerable<string> Keys => [HubKeys.TagsList];

    protected override bool LogsCases => true;

    /// <summary>
    /// Tags have no enabled field and are not made distinct: they are saved in catalogue order, and
    /// one listed twice is saved twice.
    /// </summary>
    protected override void SaveKeys(TagContainer catalogue) =>
        Services.Keys.Save(HubKeys.TagsList, catalogue.TagsList.Select(tag => tag.tagName));
}
