namespace qz003pbilo;

/// <summary>The roller coaster's final score.</summary>
public sealed class BiloFinalScorePopup : FinalScorePopup<Coaster>
{
    /// <summary>If there are any, their sounds replace the stars' clips.</summary>
    public SoundSource[] ordenedStarsAudios = [];

    public override void Open(CharacterDetailsData charData, int stars, int points, EmptyCallback? closeCallback)
    {
        BiloCharacterDetailsData.Report("FinalScorePopup line 23", charData, stars, points);
        base.Open(charData, stars, points, closeCallback);
    }

    protected override Sound? StarSound(int index) =>
        ordenedStarsAudios.Length > 0 ? ordenedStarsAudios[index].Sound : base.StarSound(index);
}
