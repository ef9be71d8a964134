using SkiaSharp;

namespace qz012kelmo.Tests;

public sealed class SkyTests
{
    /// <summary>
    /// The window draws slow idle motion less often, but a cloud that drifts steadily across the sky would be seen to hop a
    /// pixel at a time: each is drawn anew thirty times a second at least, also while the child's hand moves the pointer.
    /// </summary>
    [Fact]
    public void The_clouds_of_the_opening_screen_glide_rather_than_hop()
    {
        using var app = new TestApp(new ClimberModule()).LaunchFromHub(ClimberModule.BaseName).Wait(3);
        var clouds = Node.FindAll<Clouds>().Select(cloud => cloud.Node).ToList();
        Assert.NotEmpty(clouds);
        using var renderer = new Renderer(app.World) { Paces = true };
        using var picture = new SKBitmap(Screen.Width, Screen.Height);
        using var canvas = new SKCanvas(picture);
        renderer.DrawChanges(canvas, Screen.Width, Screen.Height);
        var drawn = clouds.ToDictionary(cloud => cloud, _ => 0);
        for (int frame = 0; frame < 60; frame++)
        {
            if (frame % 20 == 0)
                app.MoveTo(new(640 + frame / 20, 360));
            app.Step();
            if (!renderer.DrawChanges(canvas, Screen.Width, Screen.Height, kept: true))
                continue;
            foreach (var cloud in clouds.Where(cloud => renderer.ChangedSteps.Any(step => step.Of == cloud)))
                drawn[cloud]++;
        }
        Assert.All(drawn.Values, frames => Assert.InRange(frames, 30, 60));
    }
}
