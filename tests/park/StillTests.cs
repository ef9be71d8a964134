namespace Pluvo.Games.Park.Tests;

/// <summary>Behind its pause, a ride holds still: the cars neither drive nor turn, and the fair's scenery stays put.</summary>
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

        // The closed instructions window is shrunk to nothing, so its demonstration cannot be seen.
        var moved = before.Where(pair => (pair.Key.Position, pair.Key.Angle, pair.Key.Scale) != pair.Value)
            .Select(pair => pair.Key.Path).Where(path => !path.StartsWith("Canvas/instructions/")).ToList();
        Assert.Empty(moved);
    }
}
