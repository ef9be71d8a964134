namespace Pluvo.Engine.Tests;

/// <summary>
/// A world knows the frames to come in which nothing would change, and leaving them out comes to the same as stepping them:
/// what happens later happens at the same frame and time.
/// </summary>
public sealed class IdleFramesTests
{
    private const int Frames = 600;

    [Fact]
    public void LeavingOutTheIdleFramesComesToTheSameAsSteppingThem()
    {
        var stepped = Run(skips: false, out int steppedSteps);
        var skipped = Run(skips: true, out int skippedSteps);

        Assert.Equal(stepped, skipped);
        Assert.Contains("tween done", string.Join(";", stepped));
        Assert.True(skippedSteps < Frames / 3, $"{skippedSteps} of {Frames} frames were stepped.");
        Assert.Equal(Frames, steppedSteps);
    }

    [Theory]
    [InlineData("a frame callback that is not dormant")]
    [InlineData("a tween")]
    [InlineData("a routine that waits for a frame")]
    [InlineData("a routine that waits for a condition")]
    [InlineData("an event on its way")]
    [InlineData("a finger held down")]
    [InlineData("a call made at every frame")]
    [InlineData("an emitter that throws")]
    [InlineData("particles in the air")]
    public void WhatMovesIsTouchedOrMayBeDueAtAnyFrameKeepsItAwake(string what)
    {
        using var world = new World(new WorldSettings { Seed = 1 });
        var owner = new Node("owner").Add<Sleeper>();
        // Stopped and empty, an emitter has nothing to move.
        var smoke = new Node("smoke").Add<ParticleEmitter>(emitter => (emitter.AutoPlay, emitter.Rate) = (false, 20));
        Step(world, 3);
        Assert.True(world.IdleFrames() == int.MaxValue, "with nothing to do, it sleeps until woken");

        switch (what)
        {
            case "a frame callback that is not dormant":
                owner.Node.Add<Restless>();
                break;
            case "a tween":
                owner.Node.MoveXTo(5, 10);
                break;
            case "a routine that waits for a frame":
                owner.Run(Forever(Wait.Frame));
                break;
            case "a routine that waits for a condition":
                owner.Run(Forever(Wait.Until(() => false)));
                break;
            case "an event on its way":
                Step(world, 1);
                world.Input.Post(InputEvent.Move(new(3, 4)));
                Assert.Equal(0, world.IdleFrames());
                return;
            case "a finger held down":
                world.Input.Post(InputEvent.Down(new(3, 4)));
                break;
            case "a call made at every frame":
                owner.Every(1 / 60f, () => { });
                break;
            case "an emitter that throws":
                smoke.Play();
                break;
            case "particles in the air":
                smoke.Throw(3);
                break;
        }
        Step(world, 3);
        Assert.Equal(0, world.IdleFrames());
    }

    /// <summary>
    /// A scene with a little of everything that a world sleeps through or wakes for: routines on either clock, a repeating
    /// call, a tween that one of them starts, and a dormant frame callback. What happens is noted by frame and time.
    /// </summary>
    private static List<string> Run(bool skips, out int steps)
    {
        using var world = new World(new WorldSettings { Seed = 1 });
        var diary = new List<string>();
        var owner = new Node("owner").Add<Sleeper>();
        void Note(string what) => diary.Add($"{what} at {Time.Frame}, {Time.Now:F4}, {Time.UnscaledNow:F4}");
        owner.Run(Story());
        owner.Every(1.3f, () => Note("call"));
        steps = 0;
        while (Time.Frame < Frames)
        {
            int idle = skips ? Math.Min(world.IdleFrames(), Frames - Time.Frame) : 0;
            if (idle > 0)
                world.Skip(idle);
            else
            {
                world.Step();
                steps++;
            }
        }
        Note("end");
        return diary;

        IEnumerator<Wait> Story()
        {
            yield return Wait.Seconds(1.5f);
            Note("scaled");
            Time.Scale = 0.5f;
            yield return Wait.RealSeconds(2);
            Note("real");
            yield return Wait.For(owner.Node.MoveXTo(3, 0.5f));
            Note("tween done");
            yield return Wait.Seconds(1);
            Note("scaled at half");
            Time.Scale = 0;
            yield return Wait.RealSeconds(0.75f);
            Note("stopped time");
            Time.Scale = 1;
        }
    }

    private static void Step(World world, int frames)
    {
        for (int i = 0; i < frames; i++)
            world.Step();
    }

    private static IEnumerator<Wait> Forever(Wait wait)
    {
        while (true)
            yield return wait;
    }

    /// <summary>A frame callback that changes nothing, and says so.</summary>
    private sealed class Sleeper : Component, IDormant
    {
        protected override void OnFrame()
        {
        }
    }

    private sealed class Restless : Component
    {
        protected override void OnFrame()
        {
        }
    }
}
