/*
 * Reads the cached configuration catalogue and copies one row's base addresses into the key store,
 * where the games' keys later find their address prefix. LoadOnKeyStore parses the cached file
 * afresh and ignores this instance's own list, so the file must be in the cache first.
 */
using System.Xml.Serialization;

/// <summary>The app-configuration catalogue. Its last row holds.</summary>
[XmlRoot("appConfigurationCollection")]
public sealed class AppConfigurationCollection : XmlConteiner
{
    [XmlArray("AppsConfigurations"), XmlArrayItem("AppConfiguration")]
    public List<AppConfiguration> appConfigurationList = [];

    internal override bool HasKeys =>
        Services.Keys.HasAll([HubKeys.GameAssetBundleBaseUrl, HubKeys.AppAssetBundleUrlAndroid, HubKeys.AppAssetBundleUrlIOS]);

    public static AppConfigurationCollection? Load() =>
        CatalogueCache.Parse<AppConfigurationCollection>(CatalogueCache.Read(Catalogues.Configuration));

    public override void LoadOnKeyStore()
    {
        var catalogue = Load();
        Log.Info(catalogue is null ? CatalogueCache.NewWithoutConnection : CatalogueCache.NewWithConnection);
        // Addresses saved at an earlier start stay in force.
        if (catalogue is null)
            return;
        // Of three rows the third counts; with no rows, a new row's defaults are saved.
        var row = catalogue.appConfigurationList.LastOrDefault() ?? new AppConfiguration();
        Services.Keys.Delete(HubKeys.AssetBundleUrl);
        Services.Keys.Save(HubKeys.GameAssetBundleBaseUrl, row.gameAssetBundleBaseUrl);
        Services.Keys.Save(HubKeys.AppAssetBundleUrlAndroid, row.appAssetBundleUrlAndroid);
        Services.Keys.Save(HubKeys.AppAssetBundleUrlIOS, row.appAssetBundleUrlIOS);
    }
}
