using Pluvo.Common;
using KitchenModule = qz030Kizmorada.KitchenModule;
using PaintingModule = PluvoGames.Games.RuzodezedDeGudrino.PaintingModule;
using RacingModule = qz032tarquela.RacingModule;
using RunnerModule = qz006rustq.RunnerModule;
using ShooterModule = qz009fesko.ShooterModule;

namespace Pluvo.App.Tests;

/// <summary>
/// A game's opening screen, reached from its tile, waits for a tap on play: left alone, it settles, draws nothing and lets
/// the world sleep, and the first move of the pointer brings its motion back.
/// </summary>
public sealed class OpeningScreens
{
    /// <summary>Over the backdrop at the left of the screen, where nothing answers the pointer.</summary>
    private static readonly Vector2 Aside = new(20, 360);

    private static readonly Dictionary<string, IModule> Games = new()
    {
        [ShooterModule.BaseName] = new ShooterModule(),
        [RunnerModule.BaseName] = new RunnerModule(),
        [PaintingModule.BaseName] = new PaintingModule(),
        [RacingModule.BaseName] = new RacingModule(),
        [KitchenModule.BaseName] = new KitchenModule(),
    };

    public static TheoryData<string> Rows => [.. Games.Keys];

    [Theory]
    [MemberData(nameof(Rows))]
    public void LeftAloneItDrawsNothingAndSleepsAndAMoveOfThePointerWakesIt(string game)
    {
        using var app = new TestApp(Games[game]).LaunchFromHub(game);
        Assert.True(app.FramesDrawnAnew(1) > 50, "lively, the screen moves");

        // What is under way finishes first: a lap of the road, the smoke already in the air.
        app.Wait(ScreenSettling.StillSeconds + ScreenSettling.SettleSeconds + 2);
        var settled = app.WatchDrawing(10);
        Assert.True(settled.FramesDrawn == 0,
            $"{settled.FramesDrawn} frames drew something new: {string.Join("; ", settled.Strays)}");
        Assert.True(app.World.IdleFrames() > 0, "settled, the world knows that nothing is due");
        app.Shot($"settled-{game}");

        app.MoveTo(Aside);
        Assert.Equal(2, app.FramesDrawnAnew(2 / 60f));
        Assert.Equal(0, app.World.IdleFrames());
    }
}
