/*
 * Keeps the figures of a flight and passes their changes to the screen and the other controllers.
 * Hits and extra lives end in check_life, which redraws the hearts and, at zero, ends the run both
 * here and in the gameplay controller. Kills come in through Point, volleys through shooted, which
 * drops back to weapon 1 when the rounds are spent. OnStart finds the controllers by tag, so
 * methods that reach them need it to have run.
 */
namespace qz009fesko;

/// <summary>A level's interface. It keeps the lives, score and ammunition, and so decides when the run is lost.</summary>
public sealed partial class Canvas_controller : Component
{
    public const int MostLives = 10;

    private const int Ammunition = 48;
    private const int SmallPoints = 100;
    private const int MediumPoints = 250;

    public LifeHolder lifeHolder = null!;
    public Image life_1 = null!, life_2 = null!, life_3 = null!, life_4 = null!, life_5 = null!;
    public Image life_6 = null!, life_7 = null!, life_8 = null!, life_9 = null!, life_10 = null!;
    public Label score_text = null!, upgrade_text = null!;
    public Node upgrade_1 = null!, upgrade_2 = null!, upgrade_3 = null!;

    /// <summary>The weapon icons' place in view, and their parking place.</summary>
    public Node place_holder_upgrade_0 = null!, place_holder_upgrade_1 = null!;

    public int life = MostLives;

    /// <summary>The hits that the ship's shield will take.</summary>
    public int force_field;

    private Gameplay_controller gameplay = null!;
    private Player player = null!;
    private Spaw_vector spaw_vector = null!;
    private int score, count_small, count_medium, shoot_count;
    /// <summary>
    /// Weapon level from 1 to 3, which is also the number of rounds a volley costs above level 1.
    /// </summary>
    private int current_shoot = 1;

    public void check_life(int count)
    {
        // A hit after the last life makes the count -1. It stops here, so the run is not ended a
        // second time.
        if (count is < 0 or > MostLives)
            return;
        ReadOnlySpan<Image> hearts = [life_1, life_2, life_3, life_4, life_5, life_6, life_7, life_8, life_9, life_10];
        for (int i = 0; i < hearts.Length; i++)
        {
            var picture = i < count ? lifeHolder.spriteOn : lifeHolder.spriteOff;
            // Compared before the picture is replaced, so just the hearts that change will bounce.
            // Going from 7 to 6 bumps life_7 alone.
            if (hearts[i].Sprite != picture)
                hearts[i].Node.GetOrNull<Springy>()?.Bump(1.8f);
            hearts[i].Sprite = picture;
        }

        if (count > 0)
            return;
        gameplay.Game_over();
        Game_over();
    }

    public void Damage()
    {
        if (force_field > 0)
            force_field--;
        else
            check_life(--life);
    }

    public void Force_field(int count) => force_field = count;

    public void up_life(int count)
    {
        // Counts other than 1 to 3 add nothing. With 9 lives, 3 more make 12, cut to 10; uncut,
        // check_life would ignore the number and leave the hearts stale.
        life = Math.Min(count is >= 1 and <= 3 ? life + count : life, MostLives);
        check_life(life);
    }

    public void Point(int kind)
    {
        // The end panel appears after a delay and reads these totals then, so late kills must not
        // alter them.
        if (HasEnded)
            return;
        if (kind == Enemy.Small)
        {
            score += SmallPoints;
            count_small++;
            gameplay.Count_small();
        }
        else if (kind == Enemy.Medium)
        {
            score += MediumPoints;
            count_medium++;
            gameplay.Count_medium();
        }

        score_text.Text = $"{score}";
    }

    public void Upgrade(int level)
    {
        if (level is < 1 or > 3)
            return;
        // Parks all three icons first, so the previous weapon's icon cannot remain beside the new
        // one.
        upgrade_1.Position = upgrade_2.Position = upgrade_3.Position = place_holder_upgrade_1.Position;
        current_shoot = level;
        if (level == 1)
        {
            upgrade_text.Text = "";
            player.Reload();
            return;
        }

        (level == 2 ? upgrade_2 : upgrade_3).Position = place_holder_upgrade_0.Position;
        // A pickup refills rather than adds. 48 divides evenly by both costs: 24 volleys at level
        // 2, 16 at level 3.
        shoot_count = Ammunition;
        upgrade_text.Text = $"{shoot_count}";
    }

    /// <summary>A volley went off. The better weapons spend a round for each of its sparkles.</summary>
    public void shooted()
    {
        if (current_shoot == 1)
            return;
        shoot_count -= current_shoot;
        upgrade_text.Text = $"{shoot_count}";
        if (shoot_count <= 0)
            Upgrade(1);
    }

    protected override void OnStart()
    {
        gameplay = Tags.Find(Tags.Controller).Get<Gameplay_controller>();
        player = Tags.Find(Tags.Player).Get<Player>();
        spaw_vector = Tags.Find(Tags.Spawner).Get<Spaw_vector>();
        (upgrade_text.Text, score_text.Text) = ("", $"{score}");
        check_life(life);
    }
}
