/*
 * Checks AppLog through the file it leaves: each test writes to a log in a folder of its own,
 * disposes it, and only then reads pluvo.log, as the totals are not known before the end. One test
 * floods the log with repeated lines, and the other fills the disk under it.
 */
using Microsoft.Extensions.Logging;

namespace Pluvo.App.Tests;

/// <summary>The app's own log, pluvo.log.</summary>
public class LogTests
{
    [Fact]
    public void A_flood_of_one_line_is_counted_and_leaves_room_for_what_comes_later()
    {
        var folder = Directory.CreateTempSubdirectory("pluvo-log-");
        try
        {
            using (var log = new AppLog(folder.FullName))
            {
                for (var i = 0; i < 11_000; i++)
                {
                    log.LogWarning("The server: failed to answer: Bad chunk size data.");
                    // True for 0, 7 and so on up to 10997, which is 1572 times. The two lines take
                    // turns, so each must be counted by itself, not only when it follows its like.
                    if (i % 7 == 0)
                        log.LogInformation("Still here.");
                }
                log.LogError(new IOException("No space left on device"), "The keys could not be saved.");
            }

            var lines = File.ReadAllLines(Path.Combine(folder.FullName, "pluvo.log")).Select(WithoutTime).ToList();

            // A line is written in full three times, then only when its count reaches a power of
            // ten, and once more with its total at the end.
            Assert.Equal(
                [
                    .. Enumerable.Repeat("Warning: The server: failed to answer: Bad chunk size data.", 3),
                    .. new[] { "10 times so far", "100 times so far", "1000 times so far", "10000 times so far", "11000 times in all" }
                        .Select(count => $"Warning: The server: failed to answer: Bad chunk size data. ({count})"),
                ],
                lines.Where(line => line.Contains("Bad chunk", StringComparison.Ordinal)));
            Assert.Equal(
                [
                    .. Enumerable.Repeat("Information: Still here.", 3),
                    .. new[] { "10 times so far", "100 times so far", "1000 times so far", "1572 times in all" }
                        .Select(count => $"Information: Still here. ({count})"),
                ],
                lines.Where(line => line.Contains("Still here", StringComparison.Ordinal)));
            var failure = lines.IndexOf("Error: The keys could not be saved.");
            Assert.Equal("System.IO.IOException: No space left on device", lines[failure + 1]);
            // Eight lines for the warning, seven for the information and two for the error with
            // its exception: nothing else was written.
            Assert.Equal(17, lines.Count);
        }
        finally
        {
            folder.Delete(recursive: true);
        }

        // The exception's line has no time in front, so cutting it at its first space would lose
        // its type.
        static string WithoutTime(string line) => line.StartsWith("System.", StringComparison.Ordinal) ? line : line[(line.IndexOf(' ') + 1)..];
    }

    [SmallDiskFact]
    public void A_disk_that_fills_up_later_leaves_the_log_room()
    {
        using var disk = new SmallDisk();
        using (var log = new AppLog(disk.Root))
        {
            // Filled only once the log is open, so the log must already hold the room that its
            // later lines need.
            disk.Fill();
            // The number makes each line different, so none is folded into a count and all 200
            // must be in the file.
            for (int line = 0; line < 200; line++)
                log.LogWarning($"Line {line} of a run that goes on while the disk is full.");
        }

        Assert.Equal(200, File.ReadAllLines(disk["pluvo.log"]).Length);
    }
}
