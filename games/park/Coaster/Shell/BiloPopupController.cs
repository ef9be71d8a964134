/*
 * Writes each reported result to the log through the helper that the final score popup also uses,
 * under its own stage label.
 */
namespace qz003pbilo;

/// <summary>The roller coaster's popups.</summary>
public sealed class BiloPopupController : PopupController<Coaster>
{
    protected override void ReportResult(CharacterDetailsData charData, int stars, int points) =>
        BiloCharacterDetailsData.Report("PopupController 123", charData, stars, points);
}
