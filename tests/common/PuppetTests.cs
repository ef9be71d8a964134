/*
 * Checks the puppets by stepping time and reading their joints, sprites and the order of their
 * pieces. The class is its own asset source, so the figures need no real pictures, and the
 * constructor mounts it before any puppet is built.
 */
namespace Pluvo.Common.Tests;

public sealed class PuppetTests : TestWorld, IAssetSource
{
    private static readonly Pose Reach = new(0.5f, _ => new() { NearArm = 90, Face = Face.Happy });

    private readonly Node stage;

    public PuppetTests()
    {
        Assets.Mount(this);
        stage = new Node("stage");
    }

    /// <summary>
    /// Answers every request with an empty picture of the name asked for, so a test can tell a face
    /// by its sprite's name.
    /// </summary>
    Asset IAssetSource.Find(string name, Type type) => new Sprite(name, new Texture(() => []), new(100));

    [Fact]
    public void PosesBlendAndAGestureReturnsToTheLatestPose()
    {
        var puppet = stage.Puppet(Animal.Frog, 2.5f);
        Step(2);
        puppet.Play(Reach);
        // Set while the gesture runs, so it must wait its turn: the face is happy at 0.3 seconds
        // and sad at 0.6, once the gesture is over.
        puppet.Pose = Pose.Sad;
        Step();
        // One step in, the arm must be on its way and not yet at 90.
        Assert.InRange(puppet.Stance.NearArm, -15, 45);

        Play(0.3f);
        Assert.Equal((90, "cast/frog/head-happy"), (puppet.Stance.NearArm, HeadOf(puppet)));

        Play(0.3f);
        Assert.Equal((false, "cast/frog/head-sad"), (puppet.IsPlaying, HeadOf(puppet)));
    }

    [Fact]
    public void ACopyKeepsItsSettingsAndMovesItsOwnPieces()
    {
        var template = Node.Template("runner");
        var original = template.Puppet(Animal.Sloth, 5);
        (original.Pose, original.FacesLeft) = (Reach, true);
        original.Hold(Assets.Sprite("bat"));

        var copy = template.Copy(at: new Vector3(10, 0, 0)).FindBelow<Puppet>()!;
        Step();

        Assert.Equal("cast/sloth/head-happy", HeadOf(copy));
        Assert.Equal("bat", copy.NearHand.FindBelow<SpriteView>()!.Sprite!.Name);
        // The copy stands at 10 and faces left, so its raised hand lies a little below 10, while
        // the template's own hand has not moved.
        Assert.InRange(copy.NearHand.X, 9, 9.9f);
        Assert.Equal(2, copy.NearHand.Y, 0.01f);
        Assert.Equal(0, original.NearHand.X);
    }

    [Fact]
    public void OnlyAnUnscaledFigureMovesInAPause()
    {
        Performer[] figures = [stage.Puppet(Animal.Macaw, 2), stage.PluvoPuppet(1)];
        figures[1].Unscaled = true;
        // With time stopped, only the figure marked as unscaled may go on.
        Time.Scale = 0;
        Step(2);
        var before = Array.ConvertAll(figures, figure => figure.NearHand.XY);
        Play(0.5f);

        Assert.Equal(before[0], figures[0].NearHand.XY);
        Assert.NotEqual(before[1], figures[1].NearHand.XY);
    }

    [Fact]
    public void StatesDriveItAndStandingUpPutsItsLegsBack()
    {
        var puppet = stage.Puppet(Animal.Jaguar, 2);
        var hips = puppet.Belly.Parent!.Parent!;
        // Copied into an array, to keep the order from before she sits down.
        Node[] standing = [.. hips.Children];
        var machine = new StateMachine();
        machine.State("rest", 0.5f).Shows(Pose.Sit).Then("go");
        machine.State("go").Loop().Shows(Pose.Run);
        stage.Add<StatePlayer>().Machine = machine;

        Play(0.3f);
        // Sitting brings the far leg in front of the body, an order that running has to undo.
        Assert.True(hips["far leg"].SiblingIndex > hips["body"].SiblingIndex);

        Play(0.5f);
        Assert.Same(Pose.Run, puppet.Pose);
        Assert.Equal(standing, hips.Children);
    }

    [Fact]
    public void AtEaseAFigureHoldsStillBetweenMomentsOfMotionThatComeEveryFewSeconds()
    {
        var puppet = stage.Puppet(Animal.Toucan, 2.5f);
        Step(2);
        var before = Placing(puppet);
        int frames = 10 * 60, still = 0, stillFor = 0, longestStill = 0;
        for (int frame = 1; frame <= frames; frame++)
        {
            // A child about keeps the screen from settling.
            if (frame % 60 == 0)
                World.Input.Post(InputEvent.Move(new(10 + frame / 60 % 2, 10)));
            Step();
            var now = Placing(puppet);
            // Counts the unbroken run of frames without change; any movement sets it back to 0.
            stillFor = now == before ? stillFor + 1 : 0;
            (still, longestStill, before) = (still + (stillFor > 0 ? 1 : 0), Math.Max(longestStill, stillFor), now);
        }

        // Of 600 frames at least half must be still, and at least 120, two seconds' worth, must
        // move; no rest may last longer than 150 frames, or 2.5 seconds.
        Assert.InRange(still, frames / 2, frames - 2 * 60);
        Assert.InRange(longestStill, 1, 150);
    }

    /// <summary>Where every piece of the figure is, and how it is turned and sized.</summary>
    private static string Placing(Performer figure) =>
        string.Join("\n", figure.Node.SelfAndDescendants().Select(node => node.WorldMatrix));

    private static string HeadOf(Puppet puppet) => puppet.Crown.Parent!.Get<SpriteView>().Sprite!.Name;
}
