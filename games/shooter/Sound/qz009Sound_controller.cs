/*
 * Gives each sound of the game a method of its own, most of them passing one source to the
 * inherited Cue. The music is apart: it starts in OnStart, through playBackground, and is handed
 * to the base class as Music. The ship and the clouds call through Existing?., so without a
 * controller they play on in silence.
 */
namespace qz009fesko;

/// <summary>The music and the cues of a visit.</summary>
[Template(TemplateName)]
public sealed class qz009Sound_controller : SoundSingleton<qz009Sound_controller>
{
    public const string TemplateName = "qz009SoundController";

    public SoundSource background = null!, button = null!;
    public SoundSource shoot_01 = null!, shoot_02 = null!, shoot_03 = null!, shield = null!, power_up = null!;
    public SoundSource life_big = null!, life_medium = null!, life_small = null!;
    public SoundSource enemy_shoot = null!, collision = null!, hit_enemy = null!, boss_spawned = null!;
    public SoundSource destroy_enemy = null!, destroy_enemy_small = null!, lose = null!, win = null!;

    protected override SoundSource Music => background;

    public void playBackground()
    {
        // Calling this again is harmless: it does nothing if the sound is off or the music is
        // already playing, so the tune does not start over.
        if (get_sound() && !background.IsPlaying)
            background.Play();
    }

    public void playButton() => Cue(button);

    public void playShoot01() => Cue(shoot_01);

    public void playShoot02() => Cue(shoot_02);

    public void playShoot03() => Cue(shoot_03);

    public void playShield() => Cue(shield);

    public void playPowerUp() => Cue(power_up);

    public void playLifeBig() => Cue(life_big);

    public void playLifeMedium() => Cue(life_medium);

    public void playLifeSmall() => Cue(life_small);

    /// <summary>The cue of a potion worth so many lives.</summary>
    public void PlayLife(int lives)
    {
        // Strengths 1 and 2 have their own cues, and any other number gets the big one, as
        // "life_pot_3" does.
        Action play = lives switch { 1 => playLifeSmall, 2 => playLifeMedium, _ => playLifeBig };
        play();
    }

    public void playEnemyShoot() => Cue(enemy_shoot);

    public void playCollision() => Cue(collision);

    public void playHitEnemy() => Cue(hit_enemy);

    public void playBossSpawned() => Cue(boss_spawned);

    public void playDestroyEnemy() => Cue(destroy_enemy);

    public void playDestroyEnemySmall() => Cue(destroy_enemy_small);

    public void playLose() => Cue(lose);

    public void playWin() => Cue(win);

    protected override void OnStart() => playBackground();
}
