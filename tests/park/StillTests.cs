namespace Pluvo.Games.Park.Tests;

/// <summary>
/// Behind its pause, a ride holds still: the cars neither drive, turn nor smoke, and the fair's scenery stays put, so no
/// new frame is drawn.
/// </summary>
public sealed class StillTests
{
    public static TheoryData<string> Rides => [Bumper.Game, Coaster.Game];

    [Theory]
    [MemberData(nameof(Rides))]
    public void Nothing_moves_behind_the_pause(string ride)
    {
        using var app = ride == Bumper.Game ? Child.InArena() : Child.InCoaster();
        app.Wait(3).Tap("pause").Wait(1.5f);
        var before = app.World.Nodes.ToDictionary(node => node, node => (node.Position, node.Angle, node.Scale));
        app.Wait(3);

        var moved = before.Where(pair => (pair.Key.Position, pair.Key.Angle, pair.Key.Scale) != pair.Value)
            .Select(pair => pair.Key.Path).ToList();
        Assert.Empty(moved);

        Assert.Equal(0, app.FramesDrawnAnew());

        // The cars smoke again once the ride goes on.
        app.Tap("play").Wait(0.5f);
        Assert.Equal(ride == Bumper.Game, Node.FindAll<ParticleEmitter>().Any(particles => particles.IsEmitting));
    }
}
