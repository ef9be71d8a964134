namespace qz006rustq.Tests;

/// <summary>Behind the pause, nothing on the course moves: not the whirlwind, nor the bees and storms.</summary>
public sealed class StillTests
{
    [Fact]
    public void The_paused_run_draws_nothing_new()
    {
        using var app = Child.Launch().StartAs(Animal.Jaguar);
        int pages = 0;
        app.Play(Child.Carefully, () => pages == 5, () => pages++).Play(Child.Carefully, () => Node.FindAll<Obstacles>().Count > 3);
        app.Tap("pause").Wait(1.5f);

        Assert.Equal(0, app.FramesDrawnAnew());
    }
}
