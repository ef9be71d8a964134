using System.Globalization;

namespace Pluvo.Hub;

/// <summary>What the catalogue says of the look of the selected sponsor's screen.</summary>
public static class SponsorArt
{
    public static string Banner => StoredCatalogue.OfSelectedSponsor(HubKeys.SponsorsBanner);

    public static string Background => StoredCatalogue.OfSelectedSponsor(HubKeys.SponsorsBg);

    public static string HomeButton => StoredCatalogue.OfSelectedSponsor(HubKeys.SponsorsHomeButton);

    /// <summary>Moves the panel of games to its place. Answers false, and leaves it, if that is no number.</summary>
    public static bool TryPlace(Node panel)
    {
        if (Number(HubKeys.SponsorsPanelX) is not { } x || Number(HubKeys.SponsorsPanelY) is not { } y)
        {
            Log.Warning($"The panel position of \"{StoredCatalogue.SelectedSponsor}\" is not a pair of numbers.");
            return false;
        }

        panel.LocalPosition = new Vector3(x, y, 0);
        return true;
    }

    private static float? Number(string key) =>
        float.TryParse(StoredCatalogue.OfSelectedSponsor(key), NumberStyles.Float, CultureInfo.InvariantCulture, out float value)
        && float.IsFinite(value) ? value : null;
}
