/*
 * Resolves track numbers to the sounds of two sources, which CoasterScreens assigns when it adds
 * the component; a number other than 4 or 9 gives null.
 */
namespace qz003pbilo;

/// <summary>The roller coaster's sound, with its two numbered tracks.</summary>
public sealed class BiloSoundControllerHelper : SoundControllerHelper<Coaster>
{
    public const int FairTrack = 4;
    public const int RideTrack = 9;

    public SoundSource audio4 = null!;
    public SoundSource audio9 = null!;

    public Sound? getAudio4() => audio4.Sound;

    public Sound? getAudio9() => audio9.Sound;

    public override Sound? Track(int number) => number == FairTrack ? getAudio4() : number == RideTrack ? getAudio9() : null;
}
