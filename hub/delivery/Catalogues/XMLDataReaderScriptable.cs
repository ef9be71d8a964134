/// <summary>Shows, to whoever inspects its object, the configuration and the catalogues' address.</summary>
public sealed class XMLDataReaderScriptable : Component
{
    public EnviromentConfiguration? xML_URL_Data;
    public string urlData = "";

    protected override void OnStart()
    {
        xML_URL_Data = EnviromentConfiguration.Instance;
        urlData = xML_URL_Data?.xmlsFolderUrl ?? "";
    }
}
