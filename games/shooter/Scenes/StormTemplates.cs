/*
 * Makes the templates from which a level's storm is spawned and hands them to the Spaw_vector.
 * Fill builds the shared bolt, shine and pick-ups first, because the two clouds and the king take
 * references to them. Figure draws a cloud on its own, which the title and the panels also use,
 * and Moods animates its parts by node name, so the names given in Figure and the paths in Moods
 * must change together.
 */
namespace qz009fesko;

/// <summary>The clouds, their lightning and what they leave behind.</summary>
internal static class StormTemplates
{
    public static void Fill(Spaw_vector spawner, Sky sky)
    {
        // Made once and shared: both clouds and the king fire the same bolt template, and every
        // pick-up refers to the same shine.
        var (bolt, shine) = (Bolt(), Shine());
        string[] kinds = ["upgrade", "life_pot", "field"];
        // The order matters, since Cloud assigns by index: 0 to 2 are upgrade_1 to upgrade_3, 3 to
        // 5 are the life_pot strengths and 6 to 8 the field ones.
        Node[] drops = [.. from kind in kinds from strength in Enumerable.Range(1, 3) select PickUp($"{kind}_{strength}", shine)];
        spawner.enemy_small = Cloud(Enemy.Small, "small", 1, bolt, drops);
        spawner.enemy_medium = Cloud(Enemy.Medium, "medium", 1.3f, bolt, drops);
        spawner.boss = King(sky, bolt);
    }

    /// <summary>A cloud with a living face: "small", "medium" or "king". On a canvas the scale is in pixels.</summary>
    public static Node Figure(Node parent, string kind, float x = 0, float y = 0, float scale = 1)
    {
        var figure = parent.Child("figure", x, y);
        figure.Scale = scale;
        // Sorts body and face as one group, so overlapping clouds do not show their faces through
        // each other.
        figure.Add<DrawGroup>().SortingOrder = Orders.Storm;
        var body = figure.Sprite($"cloud-{kind}").Named("body").Node;
        // Any kind other than "small" and "medium" gets the king's face, at twice the size.
        body.Sprite("face-grumpy", -0.05f, 0).Named("face").Node.Scale = kind switch { "small" => 0.8f, "medium" => 1, _ => 2 };
        return figure;
    }

    private static Node Cloud(int type, string kind, float size, Node bolt, Node[] drops)
    {
        var cloud = Node.Template(kind);
        cloud.Tag = Tags.Enemy;
        // The medium cloud, with size 1.3, gets a radius of 0.65. Size also scales the burst, but
        // not the drawing, which has its own picture for each kind.
        cloud.Add<HitCircle>(circle => (circle.Radius, circle.Trigger) = (0.5f * size, true));
        var enemy = cloud.Add<Enemy>();
        (enemy.type_enemy, enemy.bullet, enemy.explosion) = (type, bolt, Burst(size));
        (enemy.face, enemy.spaw_point) = (Figure(cloud, kind), cloud.Child("mouth", -0.9f, -0.15f));
        // The player sits on the figure itself, so the path starts at "body". In King it sits one
        // node higher, hence "figure/body".
        enemy.face.Add<StatePlayer>().Machine = Moods("body");
        enemy.face.Add<StillAtRest>();
        (enemy.drop_1, enemy.drop_2, enemy.drop_3) = (drops[0], drops[1], drops[2]);
        (enemy.drop_4, enemy.drop_5, enemy.drop_6) = (drops[3], drops[4], drops[5]);
        (enemy.drop_7, enemy.drop_8, enemy.drop_9) = (drops[6], drops[7], drops[8]);
        return cloud;
    }

    private static Node King(Sky sky, Node bolt)
    {
        var king = Node.Template("king");
        king.Tag = Tags.Boss;
        // The box starts disabled, so the king cannot be hit until it is switched on.
        king.Add<HitBox>(box => (box.Size, box.Trigger, box.Enabled) = (new(2.9f, 2.1f), true, false));
        Figure(king, "king");
        king.Add<StatePlayer>().Machine = Moods("figure/body");
        king.Add<StillAtRest>();
        var boss = king.Add<Boss>();
        (boss.life_boss, boss.time_move) = (sky.BossLife, sky.BossMoveSeconds);
        (boss.bullet, boss.explosion, boss.spaw_point) = (bolt, Burst(3), king.Child("mouth", -1.7f, -0.3f));
        var track = king.Sprite("life-track", 0, -1.55f, Orders.Storm + 1).Node;
        // A child of the track, one order above it, so it moves with the track and is drawn over
        // it.
        boss.life_bar = track.Sprite("life-left", -1.2f, 0, Orders.Storm + 2).Node;
        return king;
    }

    private static StateMachine Moods(string body)
    {
        // Idle loops, while Shoot and Hit last 0.4 seconds and return to it. The hit sound belongs
        // to the start of Hit, so whatever starts that state also plays it.
        var moods = new StateMachine("cloud");
        Mood("Idle", 1, "grumpy").Loop().ScaleX(1, 1.05f, 1).ScaleY(1, 0.95f, 1).Turn(-2, 2, -2);
        Mood("Shoot", 0.4f, "blowing").Scale(1.18f, 0.94f, 1).X(0.15f, 0).Then("Idle");
        Mood("Hit", 0.4f, "dizzy").ScaleX(0.8f, 1.1f, 1).Turn(-12, 10, -5, 0).Then("Idle")
            .At(0, _ => qz009Sound_controller.Existing?.playHitEnemy());
        return moods;

        // The chain ends on the body, so the tracks a caller adds move the body, with the face as
        // its child. Ending on the face would move the face alone.
        State Mood(string name, float seconds, string face) =>
            moods.State(name, seconds).Part($"{body}/face").Pictures([Assets.Sprite($"face-{face}")]).Part(body);
    }

    private static Node Bolt()
    {
        var bolt = Node.Template("lightning");
        bolt.Tag = Tags.EnemyShot;
        // The sway is on the picture's node, not on the bolt, so the hit box does not turn with
        // it.
        bolt.Sprite("lightning", order: Orders.Shots).Node.Swaying(8, 0.15f);
        bolt.Add<HitBox>(box => (box.Size, box.Trigger) = (new(0.7f, 0.16f), true));
        return bolt.Add<Enemy_bullet>().Node;
    }

    /// <summary>
    /// The type serves as template name, picture name and Drop.type, so a new one needs a picture
    /// of exactly that name.
    /// </summary>
    private static Node PickUp(string type, Node shine)
    {
        var pickUp = Node.Template(type);
        pickUp.Tag = Tags.PickUp;
        pickUp.Sprite(type, order: Orders.PickUps).Node.Swaying(10, 1);
        pickUp.Add<HitCircle>(circle => (circle.Radius, circle.Trigger) = (0.8f, true));
        return pickUp.Add<Drop>(drop => (drop.type, drop.picUp) = (type, shine)).Node;
    }

    /// <summary>A burst cloud cheers up: it turns white under a rainbow, in a spray of stars.</summary>
    private static Node Burst(float size)
    {
        var burst = Flourish("cheered-up", 0.4f);
        burst.Scale = size;
        return burst;
    }

    private static Node Shine() => Flourish("halo", 0.6f);

    private static Node Flourish(string picture, float seconds)
    {
        var flourish = Node.Template(picture);
        flourish.Sprite(picture, order: Orders.Bursts);
        var states = new StateMachine(picture);
        // The picture grows throughout but keeps full alpha up to its third key, so it fades only
        // at the end.
        states.State("swelling", seconds).Part(picture).Scale(0.6f, 1.05f, 1.15f, 1.25f).Alpha(1, 1, 1, 0);
        flourish.Add<StatePlayer>().Machine = states;
        // The stars live as long as the state lasts, so they and the picture end together. They
        // are drawn one order below it.
        flourish.Add<ParticleEmitter>(stars =>
        {
            (stars.Sprites, stars.Colours) = ([Assets.Sprite("ui/fx/star")], [Palette.Sun, Palette.Pink, Colour.White]);
            stars.Burst = 10;
            stars.Speed = (3, 5);
            stars.Life = seconds;
            stars.Size = (0.5f, 0.9f);
            (stars.Drag, stars.SortingOrder) = (3, Orders.Bursts - 1);
        });
        return flourish;
    }
}
