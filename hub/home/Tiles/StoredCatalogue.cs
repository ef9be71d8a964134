namespace Pluvo.Hub;

/// <summary>Reads the catalogues' keys. One that never arrived reads as empty, so a screen shows what there is.</summary>
public static class StoredCatalogue
{
    /// <summary>Stands for an unused place among a sponsor's games.</summary>
    public const string Hole = "empty";

    public static string SelectedSponsor => Services.Keys.LoadString(HubKeys.SelectedSponsor, "");

    public static List<string> List(string key) => Services.Keys.Has(key) ? Services.Keys.LoadList(key) : [];

    public static OrderedDictionary<string, string> Map(string key) => Services.Keys.Has(key) ? Services.Keys.LoadMap(key) : [];

    public static List<string> GamesOf(string sponsorId) => Services.Keys.Has(HubKeys.SponsorGameId)
        ? Services.Keys.LoadListMap(HubKeys.SponsorGameId).GetValueOrDefault(sponsorId) ?? []
        : [];

    /// <summary>What one of the sponsors' maps holds for the selected sponsor.</summary>
    public static string OfSelectedSponsor(string key) => Map(key).GetValueOrDefault(SelectedSponsor) ?? "";
}
