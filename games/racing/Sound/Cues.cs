/*
 * Gives callers such as SoundController one spelling for each entry they play, stop or look up.
 * The values are keys into the sound table, so a changed value must match the table's own entry; a
 * slash is simply part of the name.
 */
namespace qz032tarquela;

/// <summary>The names of the sound table's entries.</summary>
public static class Cues
{
    public const string Opening = "music-open";
    public const string Selection = "music-char/road-selection";
    public const string PodiumFirst = "music-podium-first";
    public const string PodiumLose = "music-podium-lose";
    public const string PodiumFinal = "music-podium-final";
    public const string Cheer = "sfx-podium-first-cheer";
    public const string Click = "sfx-button-click";
    public const string Lock = "sfx-lock";
    public const string Engine = "ingame-car-engine";
    public const string Signal = "ingame-traffic-signal";
    public const string FinishLine = "ingame-flag/finish-line";
    public const string SnowRelease = "ingame-snow-release";
    public const string SnowHit = "ingame-snow-hit";
    public const string Verge = "ingame-verge";
    public const string RaceTune = "ingame-tune";
}
