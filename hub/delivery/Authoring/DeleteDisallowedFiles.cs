/// <summary>Clears the authoring folder of the catalogues' sources and of what was made from them.</summary>
public sealed class DeleteDisallowedFiles : Component
{
    private static readonly string[] Sources =
        ["Tags", "Themes", "Avatars", "Games", "Sponsors", "AssetBundlesControl", "AppConfiguration", "PandoraBox"];

    private static readonly string[] Stems =
    [
        Catalogues.Tags, Catalogues.Themes, Catalogues.Avatars, Catalogues.Games, Catalogues.Sponsors, Catalogues.PackageList,
        Catalogues.Configuration,
    ];

    protected override void OnStart()
    {
        var folder = Authoring.Folder;
        // "Tags" becomes "Tags.xml", while a stem gets its ".bin" from FileOf. The 8 sources and 7
        // stems give 15 names, and each goes together with its ".meta" companion, which makes 30
        // deletions at every start of this component.
        foreach (string name in Sources.Select(source => source + ".xml").Concat(Stems.Select(Catalogues.FileOf)))
        {
            folder.Delete(name);
            folder.Delete(name + ".meta");
        }
    }
}
