using SkiaSharp;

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

        using var renderer = new Renderer(app.World);
        using var picture = new SKBitmap(Screen.Width, Screen.Height);
        using var canvas = new SKCanvas(picture);
        renderer.DrawChanges(canvas, Screen.Width, Screen.Height);
        int drawn = 0;
        for (int frame = 0; frame < 180; frame++)
        {
            app.Step();
            if (renderer.DrawChanges(canvas, Screen.Width, Screen.Height, kept: true))
                drawn++;
        }
        Assert.Equal(0, drawn);
    }
}
