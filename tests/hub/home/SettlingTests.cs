using static Pluvo.Hub.Tests.Home.HomeRig;

namespace Pluvo.Hub.Tests.Home;

/// <summary>Home left alone comes to rest, and wakes when the child comes back.</summary>
public class SettlingTests
{
    /// <summary>Over the meadow at the left of the grid, where nothing answers the pointer.</summary>
    private static readonly Vector2 Meadow = new(20, 360);

    [Fact]
    public void LeftAloneHomeDrawsNothingForAMinuteAndAMoveOfThePointerBringsItsMotionBackAtOnce()
    {
        using var app = Start();
        Assert.True(app.FramesDrawnAnew(1) > 50, "lively, home moves");

        app.Wait(ScreenSettling.StillSeconds + ScreenSettling.SettleSeconds);
        // Longer than the longest wait between a tile's wiggles: settled, none wiggles.
        Assert.Equal(0, app.FramesDrawnAnew(60));
        Assert.True(app.World.IdleFrames() > 0, "the world knows that nothing is due");

        app.MoveTo(Meadow);
        Assert.Equal(2, app.FramesDrawnAnew(2 / 60f));
        Assert.Equal(0, app.World.IdleFrames());

        // A tap on Pluvo while settled: he answers at once, and the screen settles again after.
        app.Wait(ScreenSettling.StillSeconds + ScreenSettling.SettleSeconds + 1);
        Assert.Equal(0, app.FramesDrawnAnew(1));
        app.Tap("host");
        Assert.True(app.FramesDrawnAnew(1) > 50, "Pluvo cheers");
        app.Wait(ScreenSettling.StillSeconds + ScreenSettling.SettleSeconds);
        Assert.Equal(0, app.FramesDrawnAnew(10));
    }
}
