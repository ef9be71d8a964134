/*
 * Checks that several decorations share one node and that switching it off undoes them.
 */
namespace Pluvo.Common.Tests;

public sealed class DecorationTests : TestWorld
{
    [Fact]
    public void DecorationsCombineAndGiveThePoseBack()
    {
        var cloud = new Node("cloud").Drifting(1, edge: 4).Bobbing(0.5f).Pulsing(0.2f);
        Play(5);
        // Five units at speed 1 pass the edge at 4, and the last one counts on from -4.
        Assert.Equal(-3, cloud.X, 0.01f);
        Assert.InRange(MathF.Abs(cloud.Y), 0.001f, 0.5f);
        cloud.Active = false;
        Assert.Equal(0, cloud.Y, 0.001f);
        Assert.Equal(1, cloud.Scale, 0.001f);
    }
}
