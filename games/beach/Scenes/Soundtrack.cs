/*
 * Maps the game's sound names to clip paths in two forms. Fill enters named sounds, each with a
 * mixer type, into the sound controller's table. LegacyClips loads the same seventeen clips as a
 * plain array in which only position tells them apart: index 0 is the run's music and index 2 the
 * opening sound. A clip inserted in the middle therefore shifts every later one, and a clip
 * replaced in one form must be replaced in the other to keep them alike.
 */
namespace qz018tovikepraia;

/// <summary>Which clip each of the game's sounds is.</summary>
internal static class Soundtrack
{
    public static void Fill(qz018SoundController table)
    {
        table.UseMixer("AudioMixer");
        Loop("music_open", AudioType.Music, "beach/stroll");
        Loop("music_ingame", AudioType.Music, "beach/run");
        Loop("sfx_ambient", AudioType.Sfx, "beach/surf");
        // Typed as music but entered without a loop, so it plays through once, unlike the two
        // tunes above.
        table.AddEntry("music_gameover", AudioType.Music, "beach/done");
        table.AddEntry("sfx_menu_clicked", AudioType.Sfx, "sfx/select");
        table.AddEntry("sfx_back_clicked", AudioType.Sfx, "sfx/back");
        table.AddEntry("sfx_pause_clicked", AudioType.Sfx, "sfx/open");
        table.AddEntry("sfx_highscore", AudioType.Sfx, "sfx/record");
        table.AddEntry("sfx_Move", AudioType.Sfx, "sfx/swipe");
        table.AddEntry("ingame_collected_rirudo", AudioType.InGame, "sfx/power-up");
        table.AddEntry("ingame_collected_plastic", AudioType.InGame, "beach/plastic");
        table.AddEntry("ingame_collected_paper", AudioType.InGame, "beach/paper");
        table.AddEntry("ingame_collected_metal", AudioType.InGame, "beach/metal");
        table.AddEntry("ingame_bonus_trash", AudioType.InGame, "sfx/cheer");
        table.AddEntry("ingame_rirudo_fall", AudioType.InGame, "sfx/bump");
        table.AddEntry("ingame_throw_trash", AudioType.InGame, "sfx/place");
        table.AddEntry("ingame_right_trash", AudioType.InGame, "sfx/right");

        // Sets the loop twice, in the entry's own argument and on the source that the entry holds,
        // so that both agree.
        void Loop(string name, AudioType type, string clip) => table.AddEntry(name, type, clip, loop: true).source.Loop = true;
    }

    /// <summary>In the order of the <see cref="AudioManager"/>'s slots.</summary>
    public static Pluvo.Engine.Sound[] LegacyClips() => Array.ConvertAll(
        [
            "beach/run", "beach/done", "sfx/open", "sfx/select", "sfx/back", "sfx/power-up", "sfx/place", "sfx/right",
            "sfx/cheer", "beach/plastic", "beach/paper", "beach/metal", "sfx/record", "sfx/swipe", "beach/surf", "beach/stroll",
            "sfx/bump",
        ],
        Assets.Sound);
}
