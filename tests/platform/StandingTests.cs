/*
 * Puts a Standing through thousands of random changes while a dictionary keeps the same results,
 * then sorts the dictionary and compares counts, stretches and places.
 */
using Pluvo.Server;

namespace Pluvo.Platform.Tests;

/// <summary>A board of many blocks, against a plain sorted list of the same results.</summary>
public sealed class StandingTests
{
    [Fact]
    public void Places_and_stretches_follow_every_change_across_many_blocks()
    {
        // The fixed seed repeats the same changes on each run.
        var random = new Random(3);
        var values = Enumerable.Range(1, 3000).ToDictionary(player => (long)player, _ => random.Next(50));
        var standing = new Standing();
        // Append gets the entries in board order: highest value first, ties by lowest player.
        foreach (var (player, value) in values.OrderByDescending(entry => entry.Value).ThenBy(entry => entry.Key))
            standing.Append(value, player);

        // Then moved about at random: ties are many, and blocks split and empty.
        for (var step = 0; step < 5000; step++)
        {
            // Players run from 1 to 3999, so some aren't on the board yet.
            var player = random.NextInt64(1, 4000);
            var value = random.Next(50);
            if (values.Remove(player, out var old))
                standing.Remove(old, player);
            // Every third step leaves the player off the board.
            if (step % 3 != 0)
            {
                values[player] = value;
                standing.Add(value, player);
            }
        }

        var expected = values.OrderByDescending(entry => entry.Value).ThenBy(entry => entry.Key)
            .Select(entry => (entry.Key, entry.Value)).ToList();
        Assert.Equal(expected.Count, standing.Count);
        Assert.Equal(expected, standing.Stretch(0, int.MaxValue));
        Assert.Equal(expected.Skip(1500).Take(70), standing.Stretch(1500, 70));
        Assert.Empty(standing.Stretch(expected.Count, 5));
        foreach (var (position, (player, value)) in expected.Index().Where(entry => entry.Index % 97 == 0))
            Assert.Equal(position, standing.Ahead(value, player));
        // Player 0 comes before all the ids used, so none tied at 20 counts as ahead.
        Assert.Equal(expected.Count(entry => entry.Value > 20), standing.Ahead(20, 0));
    }
}
