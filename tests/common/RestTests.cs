using System.Text;

namespace Pluvo.Common.Tests;

public sealed class RestTests : TestWorld, IAssetSource
{
    private readonly Node hud;

    public RestTests()
    {
        Assets.Mount(this);
        hud = new Node("hud").AsCanvas();
    }

    Asset IAssetSource.Find(string name, Type type) => new Sprite(name, new Texture(() => []), new(100));

    [Fact]
    public void WhileAScreenRestsNothingMovesByItselfAndAfterwardsAllGoesOn()
    {
        var heart = hud.Child("heart").Pulsing(0.2f, 1).Spinning(30);
        var pluvo = hud.PluvoPuppet(100);
        pluvo.Unscaled = true;
        var pause = hud.Window("Pausa").Rests();
        var results = hud.Window("Fim");
        Play(1);

        pause.Open();
        pluvo.Play(Pose.Cheer);
        Play(Pose.Cheer.Seconds + 0.2f);
        Assert.False(pluvo.IsPlaying, "the gesture ends");
        var held = Look(heart, pluvo.Node);

        // Longer than the time between two blinks, and the same whether or not time runs.
        Play(2);
        Time.Scale = 0;
        Play(2);
        Assert.Equal(held, Look(heart, pluvo.Node));
        pause.Close();
        Time.Scale = 1;
        Play(0.5f);
        Assert.NotEqual(held, Look(heart, pluvo.Node));

        // A window that is not marked lets it all go on, and so does a resting one that is parked out of view.
        results.Open();
        pause.Open();
        pause.Node.LocalXY = new(0, Screen.Height * 2);
        var running = Look(heart, pluvo.Node);
        Play(0.5f);
        Assert.NotEqual(running, Look(heart, pluvo.Node));
    }

    [Fact]
    public void AWindowThatShowsHowToPlayRestsWhatIsBeneathItAndItsOwnMotionGoesOn()
    {
        var heart = hud.Child("heart").Spinning(30);
        var lesson = hud.Window("Como jogar").RestsBeneath();
        var star = lesson.Body.Child("star").Spinning(30);
        var pause = hud.Window("Pausa").Rests();
        Play(1);

        lesson.Open();
        Play(0.1f);
        var (beneath, within) = (heart.Angle, star.Angle);
        Play(0.5f);
        Assert.Equal(beneath, heart.Angle);
        Assert.NotEqual(within, star.Angle);
        Assert.True(Rest.Holds, "the screen rests");

        // A pause over it rests the window too.
        pause.Open();
        Play(0.1f);
        within = star.Angle;
        Play(0.5f);
        Assert.Equal(within, star.Angle);
        pause.Close();
        lesson.Close();
        Play(0.5f);
        Assert.NotEqual(beneath, heart.Angle);
    }

    /// <summary>Where everything under the objects is and what it shows.</summary>
    private static string Look(params Node[] roots)
    {
        var look = new StringBuilder();
        foreach (var root in roots)
            Describe(root);
        return look.ToString();

        void Describe(Node node)
        {
            look.Append($"{node.Name} {node.WorldMatrix}");
            look.Append(node.GetOrNull<SpriteView>() is { } view ? $" {view.Enabled} {view.Sprite?.Name}\n" : "\n");
            foreach (var child in node.Children)
                Describe(child);
        }
    }
}
