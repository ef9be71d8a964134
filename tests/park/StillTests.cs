namespace Pluvo.Games.Park.Tests;

/// <summary>
/// Behind its pause a ride keeps only the motion that goes on whatever the ride does: the rival cars stand still but turn
/// toward their targets, and the fair's clouds and wheel go round. All else holds still, the cars' smoke too.
/// </summary>
public sealed class StillTests
{
    public static TheoryData<string> Rides => [Bumper.Game, Coaster.Game];

    [Theory]
    [MemberData(nameof(Rides))]
    public void Behind_the_pause_only_what_goes_on_regardless_moves(string ride)
    {
        using var app = ride == Bumper.Game ? Child.InArena() : Child.InCoaster();
        app.Wait(3).Tap("pause").Wait(1.5f);
        Func<Node, bool>[] movers = ride == Bumper.Game
            ? [node => node.Has<SimpleAICarBehaviour>()]
            : [node => node.Has<CloudBGBehaviour>(), node => node.Has<RotateAround>()];
        var rivals = Node.FindAll<SimpleAICarBehaviour>();
        var places = rivals.ConvertAll(rival => rival.Node.XY);

        var moved = app.Moving();
        Assert.All(movers, mover => Assert.Contains(moved, node => mover(node)));
        Assert.All(moved, node => Assert.True(Above(node).Any(above => movers.Any(mover => mover(above))), node.Path));
        Assert.Equal(places, rivals.ConvertAll(rival => rival.Node.XY));
        Assert.DoesNotContain(Node.FindAll<ParticleEmitter>(), particles => particles.IsEmitting);

        // The cars smoke again once the ride goes on.
        app.Tap("play").Wait(0.5f);
        Assert.Equal(ride == Bumper.Game, Node.FindAll<ParticleEmitter>().Any(particles => particles.IsEmitting));
    }

    private static IEnumerable<Node> Above(Node node)
    {
        for (var at = node; at is not null; at = at.Parent)
            yield return at;
    }
}
