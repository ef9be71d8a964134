/*
 * Fills one qz009Sound_controller on the given root with a source for each cue, which the rest of
 * the game reaches through its Existing property.
 */
namespace qz009fesko;

/// <summary>Which sound each cue plays.</summary>
internal static class SoundTemplate
{
    public static void Build(Node root)
    {
        // The music does not play by itself; it has to be started through the controller.
        var sound = root.Add<qz009Sound_controller>();
        (sound.background, sound.button) = (root.Music("music", autoPlay: false), root.Cue("sfx/select"));
        (sound.shoot_01, sound.shoot_02, sound.shoot_03) = (Own("shot-1"), Own("shot-2"), Own("shot-3"));
        (sound.life_small, sound.life_medium, sound.life_big) = (Own("life-1"), Own("life-2"), Own("life-3"));
        (sound.shield, sound.power_up) = (Own("shield"), root.Cue("sfx/power-up"));
        (sound.enemy_shoot, sound.boss_spawned) = (Own("lightning"), Own("thunder"));
        (sound.collision, sound.hit_enemy) = (root.Cue("sfx/hurt"), root.Cue("sfx/hit"));
        (sound.destroy_enemy, sound.destroy_enemy_small) = (Own("burst"), root.Cue("sfx/pop"));
        (sound.lose, sound.win) = (root.Cue("sfx/lose"), root.Cue("sfx/win"));

        // Sounds under "cues/" go through here, while those under "sfx/" are named in full.
        SoundSource Own(string name) => root.Cue($"cues/{name}");
    }
}
