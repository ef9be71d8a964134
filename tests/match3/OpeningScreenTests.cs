using static PluvoGames.Games.Match3.Tests.Child;

namespace PluvoGames.Games.Match3.Tests;

/// <summary>The title screen while a child is about, whose hand only moves the mouse now and then.</summary>
public sealed class OpeningScreenTests
{
    /// <summary>Somewhat more than the sky, a figure at its gesture and the others at their moments draw again.</summary>
    private const double MostKpxAFrame = 80;

    [Fact]
    public void With_a_child_about_the_figures_move_in_turns_and_little_is_drawn_again()
    {
        using var app = Launch().Wait(2.5f);
        var (kpx, drawn) = app.RedrawnWithAChildAbout(20);
        Assert.True(kpx < MostKpxAFrame, $"{kpx:F0} kpx a frame, {drawn}");
    }
}
