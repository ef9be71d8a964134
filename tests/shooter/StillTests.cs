namespace qz009fesko.Tests;

/// <summary>Behind the pause the sky stands still: the propellers, the ship's trail and the storm clouds.</summary>
public sealed class StillTests
{
    [Fact]
    public void The_paused_level_draws_nothing_new_and_plays_on_after()
    {
        using var app = Child.InLevel().Wait(6);
        Assert.NotEmpty(Node.FindAll<Enemy>());
        app.Tap("pause").Wait(1.5f);

        Assert.Equal(0, app.FramesDrawnAnew());

        var trail = app.Find<Player>().Node["trail"].Get<ParticleEmitter>();
        Assert.False(trail.IsEmitting);
        app.Tap("play").Wait(0.5f);
        Assert.True(trail.IsEmitting);
    }
}
