using Pluvo.Common;

namespace qz012kelmo.Tests;

public sealed class SettlingTests
{
    [Fact]
    public void Left_alone_the_opening_screen_settles_but_its_clouds_go_on_crossing_the_sky()
    {
        using var app = Visit.Open(ClimberModule.Open);
        var lively = app.WatchDrawing(2);
        Assert.True(lively.StrayCount > 0, "lively, more than the clouds moves");

        app.Wait(ScreenSettling.StillSeconds + ScreenSettling.SettleSeconds);
        var settled = app.WatchDrawing(10);
        Assert.True(settled.StrayCount == 0, string.Join("; ", settled.Strays));
        Assert.Equal(["clouds"], settled.Redrawn);
    }
}
