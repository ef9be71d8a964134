/// <summary>The box catalogue's downloader. It is no part of the start-up, and fetches only when run by hand.</summary>
public sealed class PandoraBoxXmlDownloader : XMLDownloader
{
    public Node? NextActive;

    public string assetBundleCollectionXmlUrlPath => Catalogues.AddressOf(Catalogues.Boxes);

    protected override void OnFinishLoadXML() => NextActive?.Active = true;
}
