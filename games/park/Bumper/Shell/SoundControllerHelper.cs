/*
 * Maps the ride's two track numbers to the sounds of two sources, which must be set before a
 * lookup; any other number gives null.
 */
namespace qz004sukor;

/// <summary>The bumper cars' sound, with its two numbered tracks.</summary>
public sealed class SoundControllerHelper : SoundControllerHelper<Bumper>
{
    public const int FairTrack = 3;
    public const int RideTrack = 5;

    public SoundSource audio3 = null!;
    public SoundSource audio5 = null!;

    public Sound? getAudio3() => audio3.Sound;

    public Sound? getAudio5() => audio5.Sound;

    public override Sound? Track(int number) => number == FairTrack ? getAudio3() : number == RideTrack ? getAudio5() : null;
}
