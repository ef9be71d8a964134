namespace qz009fesko.Tests;

/// <summary>A level under way in which no cloud comes by itself, so that a test can set its own in the sky.</summary>
internal sealed class Flight : IDisposable
{
    public Flight(int level = 2)
    {
        App = Child.InLevel(level).ReadTheTutorial();
        Game = App.Find<Gameplay_controller>();
        Spawner.spaw_time = 1000;
    }

    public TestApp App { get; }

    public Gameplay_controller Game { get; }

    public Player Ship => Game.player;

    public Canvas_controller Hud => Game.canvas;

    public Spaw_vector Spawner => Game.spaw_vector;

    /// <summary>A copy of a template, so far right of and above the ship.</summary>
    public Node Put(Node template, float ahead = 0, float above = 0) =>
        template.Copy(at: Ship.Node.Position + new Vector3(ahead, above, 0));

    public void Collect(Func<Enemy, Node> drop)
    {
        Put(drop(Spawner.enemy_small.Get<Enemy>()));
        App.Step(2);
    }

    public void GetStruck()
    {
        Put(Spawner.enemy_medium.Get<Enemy>().bullet, 0.4f);
        App.Step(2);
    }

    /// <summary>The boss, once he can be hurt.</summary>
    public Boss MeetBoss(int life)
    {
        Spawner.boss.Get<Boss>().life_boss = life;
        Spawner.Spaw_boss();
        var boss = App.Find<Boss>();
        App.WaitUntil(() => boss.ok);
        return boss;
    }

    public void ShootAt(Node target, int sparkles = 1)
    {
        for (int i = 0; i < sparkles; i++)
            Ship.bullet_2.Copy(at: target.Position);
        App.Step(2);
    }

    public void Dispose() => App.Dispose();
}
