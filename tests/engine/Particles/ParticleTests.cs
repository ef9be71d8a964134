/*
 * Tests how many particles an emitter keeps alive, when it removes itself and where its particles
 * are drawn. The tests set an emitter up as it is added, let time pass, and read its count or a
 * pixel of a rendered picture.
 */
using SkiaSharp;

namespace Pluvo.Engine.Tests;

public sealed class ParticleTests : TestWorld
{
    [Fact]
    public void ARateHoldsSteadyWithoutAllocatingOrDrawingFromTheGame()
    {
        var emitter = new Node("smoke").Add<ParticleEmitter>(e => (e.Rate, e.Life, e.StartsFull) = (30, 2, true));
        Step();
        // 30 a second living 2 seconds make 60, and StartsFull has them there after one step.
        Assert.InRange(emitter.Count, 59, 61);
        // Runs for a while first, so that one-time allocations fall outside the measured stretch.
        Play(1);
        var before = GC.GetAllocatedBytesForCurrentThread();
        Play(3);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.InRange(emitter.Count, 59, 61);
        // The first value of seed 1 is still to come, so the emitter took none from the game's
        // sequence.
        Assert.Equal(new Random(1).NextSingle(), Rng.Value);
    }

    [Fact]
    public void ACopiedBurstKeepsItsLimitWaitsOutAPauseAndRemovesItself()
    {
        var template = Node.Template("pop");
        template.Add<ParticleEmitter>(e => (e.Burst, e.Limit, e.DestroyWhenDone) = (50, 20, true));
        var emitter = template.Copy().Get<ParticleEmitter>();
        Time.Scale = 0;
        Play(2);
        // The limit cuts the burst of 50 to 20, and with time stopped none of them age.
        Assert.Equal((20, false), (emitter.Count, emitter.IsEmitting));
        Time.Scale = 1;
        Play(1.1f);
        Assert.False(emitter.Node.IsAlive);
    }

    [Theory]
    [InlineData(false, true, 740)]
    [InlineData(false, false, 940)]
    [InlineData(true, true, 740)]
    [InlineData(true, false, 940)]
    public void ParticlesFlyAlikeAmongSpritesAndOnACanvas(bool onCanvas, bool inWorldSpace, int expectedX)
    {
        _ = Camera.Main;
        var node = new Node("emitter", onCanvas ? new Node("canvas").Add<Canvas>().Node : null);
        node.Add<ParticleEmitter>(e =>
        {
            (e.Burst, e.Life, e.Speed, e.Direction, e.Spread) = (1, 9, 1, 0, 0);
            (e.Colours, e.InWorldSpace) = ([new(1, 0, 0)], inWorldSpace);
        });
        Play(1);
        // Moved after a second of flight, by which the particle is 100 pixels right of 640. In
        // world space it stays at 740; otherwise it goes along by 2 units, or 200 on a canvas, to
        // 940.
        node.LocalXY = new(onCanvas ? 200 : 2, 0);

        using var renderer = new Renderer(World);
        using var picture = SKBitmap.Decode(renderer.Photograph());
        Assert.Equal(SKColors.Red, picture.GetPixel(expectedX, 360));
    }
}
