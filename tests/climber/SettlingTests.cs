/*
 * Measures how much of the opening screen is drawn again, first with nobody touching it and then
 * with a child about. The first test needs the lively phase before the settled one, while the
 * second compares an average with a fixed limit.
 */
using Pluvo.Common;

namespace qz012kelmo.Tests;

public sealed class SettlingTests
{
    /// <summary>Somewhat more than the clouds, a heroine at her gesture and the others at their moments draw again.</summary>
    private const double MostKpxAFrame = 90;

    [Fact]
    public void Left_alone_the_opening_screen_settles_but_its_clouds_go_on_crossing_the_sky()
    {
        using var app = Visit.Open(ClimberModule.Open);
        var lively = app.WatchDrawing(2);
        // Without this, finding no strays later could merely mean that nothing had ever moved.
        Assert.True(lively.StrayCount > 0, "lively, more than the clouds moves");

        app.Wait(ScreenSettling.StillSeconds + ScreenSettling.SettleSeconds);
        var settled = app.WatchDrawing(10);
        Assert.True(settled.StrayCount == 0, string.Join("; ", settled.Strays));
        Assert.Equal(["clouds"], settled.Redrawn);
    }

    [Fact]
    public void With_a_child_about_the_heroines_move_in_turns_and_little_is_drawn_again()
    {
        using var app = Visit.Open(ClimberModule.Open).Wait(2.5f);
        var (kpx, drawn) = app.RedrawnWithAChildAbout(20);
        Assert.True(kpx < MostKpxAFrame, $"{kpx:F0} kpx a frame, {drawn}");
    }
}
