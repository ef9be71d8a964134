/*
 * Fills one SoundController with the game's sounds, tying each key in Cues to a clip, its type
 * and, where needed, a volume and a loop. The music and the engine loop, while the short effects
 * play once through.
 */
namespace qz032tarquela;

/// <summary>The sound table's entries.</summary>
internal static class SoundTemplate
{
    public static void Build(Node root)
    {
        var table = root.Add<SoundController>();
        table.UseMixer("RaceMixer");
        // The one entry that asks to play as soon as it is loaded; the other music waits to be
        // called for.
        table.AddEntry(Cues.Opening, AudioType.Music, "themeSong", loop: true, playWhenLoaded: true);
        table.AddEntry(Cues.Selection, AudioType.Music, "pilotselector_music", loop: true);
        table.AddEntry(Cues.PodiumFirst, AudioType.Music, "1stpositionpodium_music", loop: true);
        table.AddEntry(Cues.PodiumLose, AudioType.Music, "loserpodium_music", loop: true);
        table.AddEntry(Cues.PodiumFinal, AudioType.Music, "finalpodiumscreen_music", loop: true);
        table.AddEntry(Cues.Cheer, AudioType.Sfx, "1stpositionpodium_crowd-cheer");
        table.AddEntry(Cues.Click, AudioType.Sfx, "button_general");
        table.AddEntry(Cues.Lock, AudioType.Sfx, "sfx/locked");
        table.AddEntry(Cues.Engine, AudioType.InGame, "car_motor", volume: 0.5f, loop: true);
        table.AddEntry(Cues.Signal, AudioType.InGame, "ingame_traffic_signal");
        table.AddEntry(Cues.FinishLine, AudioType.InGame, "ingame_finish_line_flag");
        table.AddEntry(Cues.SnowRelease, AudioType.InGame, "ingame_snow_release", volume: 0.4f);
        table.AddEntry(Cues.SnowHit, AudioType.InGame, "ingame_snow_hit");
        table.AddEntry(Cues.Verge, AudioType.InGame, "ingame_verge", volume: 0.7f);
        table.AddEntry(Cues.RaceTune, AudioType.InGame, "race_music", volume: 0.8f, loop: true);
    }
}
