/*
 * Covers starts that fail, help, and the pace of the logic. Exit codes and printed lines come from
 * the real app run as a process, while the explanations of an unusable data folder are checked by
 * calling the claim and the refusal directly. The pace is checked on a step clock fed with made-up
 * frame times, so no real time passes.
 */
using Pluvo.Desktop;
using Pluvo.Host;

namespace Pluvo.App.Tests;

/// <summary>The command line, and starts that cannot succeed.</summary>
public class StartTests
{
    [Theory]
    [InlineData("--frobnicate", "'--frobnicate'")]
    [InlineData("--seed many", "whole number")]
    [InlineData("--server", "--server")]
    [InlineData("--server ftp://example.org", "http or https")]
    [InlineData("--scene nowhere", "no scene 'nowhere'")]
    [InlineData("--game nothing", "no game 'nothing'")]
    [InlineData("--data /dev/null/pluvo", "Cannot write to the data folder")]
    [InlineData("--seed 1", "Cannot open a window")]
    public void AFailedStartSaysWhyInOneLine(string arguments, string reason)
    {
        // Splitting at spaces means that no value in the cases can contain one. The last case has
        // valid arguments and fails only at the window.
        using var app = new RealApp(arguments.Split(' '));
        var (code, output, errors) = app.WaitForExit();

        // TrimEnd drops the closing newline, which would otherwise count as a second, empty line.
        Assert.Contains(reason, Assert.Single(errors.TrimEnd().Split('\n')));
        Assert.Equal((1, ""), (code, output));
    }

    [Theory]
    [InlineData("in use")]
    [InlineData("not a folder")]
    [InlineData("full")]
    public void AnUnusableDataFolderIsExplainedInABoxAndEndsTheStart(string trouble)
    {
        var folder = Directory.CreateTempSubdirectory("pluvo-folder-");
        try
        {
            // Held throughout, so that the "in use" case fails on a second claim of the same
            // folder.
            using var first = DataFolder.Claim(folder.FullName);
            var (failure, explanation) = trouble switch
            {
                "in use" => (Assert.Throws<StartException>(() => DataFolder.Claim(folder.FullName)), FolderTrouble.InUse),
                "not a folder" => (
                    Assert.Throws<StartException>(() => DataFolder.Claim("/dev/null/pluvo")),
                    FolderTrouble.Unwritable("/dev/null/pluvo")),
                _ => (new StartException("full", FolderTrouble.Explain(folder.FullName, Full())), FolderTrouble.Full),
            };
            List<string> shown = [];

            // The list stands in for the box and catches what it would show.
            Assert.Equal(1, Program.Refuse(failure.Message, failure.Explanation, shown.Add));
            Assert.Equal([explanation], shown);
        }
        finally
        {
            folder.Delete(recursive: true);
        }

        // Every write to /dev/full fails for lack of space, which gives a genuine system error to
        // explain.
        static IOException Full() => Assert.IsAssignableFrom<IOException>(Record.Exception(() => File.WriteAllBytes("/dev/full", [1])));
    }

    [SmallDiskFact]
    public void AFirstStartOnAFullDiskIsExplainedInABox()
    {
        using var disk = new SmallDisk();
        disk.Fill();

        var failure = Assert.Throws<StartException>(() => DataFolder.Claim(disk["data"]));
        Assert.Equal(FolderTrouble.Full, failure.Explanation);

        using var app = new RealApp(["--data", disk["data"]]);
        var (code, _, errors) = app.WaitForExit();
        Assert.Contains("No space left on device", Assert.Single(errors.TrimEnd().Split('\n')));
        Assert.Equal(1, code);
    }

    [Fact]
    public void AFolderInUseEndsTheStartWithoutADisplayToo()
    {
        var folder = Directory.CreateTempSubdirectory("pluvo-held-");
        // The test process holds the claim while the app runs, and lets go before the folder is
        // deleted.
        using (DataFolder.Claim(folder.FullName))
        {
            using var app = new RealApp(["--data", folder.FullName]);
            var (code, _, errors) = app.WaitForExit();

            Assert.Contains("in use by another copy of the app", Assert.Single(errors.TrimEnd().Split('\n')));
            Assert.Equal(1, code);
        }

        folder.Delete(recursive: true);
    }

    [Fact]
    public void HelpNeedsNoDisplay()
    {
        using var app = new RealApp(["--help"]);
        var (code, output, _) = app.WaitForExit();

        Assert.Equal(0, code);
        Assert.Contains("--server <URL>", output);
    }

    [Theory]
    [InlineData(24)]
    [InlineData(60)]
    [InlineData(144)]
    public void LogicKeepsItsPaceOnAnyDisplay(int rate)
    {
        var jitter = new Random(1);
        var clock = new StepClock(TimeSpan.Zero);
        // Ten seconds of frames, each up to 2 ms early or late; the fixed seed repeats the same
        // jitter.
        var steps = Enumerable.Range(0, rate * 10)
            .Select(frame => clock.Take(TimeSpan.FromSeconds((double)frame / rate + (jitter.NextDouble() - 0.5) * 0.004)))
            .ToList();

        // At 24 frames a second the last frame falls near 9.958 s, about 597.5 steps at 60 a
        // second.
        Assert.InRange(steps.Sum(), 597, 601);
        Assert.True(rate != 60 || steps.All(count => count == 1));
        // After a long gap the steps are capped, and asking again at the same time gives none: the
        // excess is dropped, not owed.
        Assert.Equal(StepClock.MostStepsAtOnce, clock.Take(TimeSpan.FromMinutes(5)));
        Assert.Equal(0, clock.Take(TimeSpan.FromMinutes(5)));
    }
}
