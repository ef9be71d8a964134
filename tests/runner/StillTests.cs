namespace qz006rustq.Tests;

/// <summary>
/// Behind the pause the obstacles that swing go on swinging, as they do whatever the run is doing; the rest of the course
/// holds still: the whirlwind, the flapping of the bees and storms, the scenery.
/// </summary>
public sealed class StillTests
{
    [Fact]
    public void Behind_the_pause_only_the_swinging_obstacles_move()
    {
        using var app = Child.Launch().StartAs(Animal.Jaguar);
        // The first level has only bees, which hover in place.
        app.Win().Tap("next").Step(3).Play(Child.Carefully, () => Node.FindAll<Obstacles>().Count(Swings) > 1);
        app.Tap("pause").Wait(1.5f);
        var swinging = Node.FindAll<Obstacles>().FindAll(Swings).ConvertAll(obstacle => obstacle.Node);

        var moved = app.Moving();
        Assert.All(swinging, obstacle => Assert.Contains(obstacle, moved));
        Assert.All(moved, node => Assert.True(node.FindAbove<Obstacles>() is { } obstacle && Swings(obstacle), node.Path));
        Assert.All(swinging, obstacle => Assert.Equal(0, obstacle.FindBelow<StatePlayer>()!.Speed));
    }

    private static bool Swings(Obstacles obstacle) => obstacle.behavior != Obstacles.Still && obstacle.vel != 0;
}
