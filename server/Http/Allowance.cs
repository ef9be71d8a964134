using System.Net;

namespace Pluvo.Server;

/// <summary>How often each family may do something: a store of turns that fills again at a steady rate.</summary>
/// <param name="perMinute">The turns that a store holds, and that come back in a minute.</param>
/// <param name="time">The clock that the stores fill by: the machine's, unless a test gives one.</param>
internal sealed class Allowance(int perMinute, TimeProvider? time = null)
{
    // The families counted at once. Only one whose store is full again may be forgotten, since a family that is not counted
    // starts with a full store: forgetting one that is not yet full would give its turns back early, however the table came
    // to be full. When none may go, a family that is not counted yet is refused until one may: each store is full again
    // within a minute of its last turn, so a flood of new families keeps others out for as long as it goes on, and a minute
    // after it at most, but never lets anyone in early.
    internal const int MostFamilies = 100_000;

    // A full table is looked through for stores that are full again at most this often, so that a flood of new families
    // costs the server a look at every store now and then, not at each login.
    private static readonly TimeSpan Looking = TimeSpan.FromSeconds(1);

    private readonly TimeProvider clock = time ?? TimeProvider.System;
    private readonly Dictionary<IPAddress, (double Turns, long Stamp)> families = [];
    private readonly Lock turn = new();
    private long nextLook;

    private double PerSecond => perMinute / 60.0;

    /// <summary>Takes a turn, or answers why there is none and the whole seconds until there may be.</summary>
    public Refusal? Take(IPAddress? caller)
    {
        var family = Client.Household(caller);
        var now = clock.GetTimestamp();
        lock (turn)
        {
            if (families.TryGetValue(family, out var held))
            {
                var turns = TurnsAt(held, now);
                if (turns < 1)
                    return Refusal.TooMany(WholeSeconds((1 - turns) / PerSecond));
                families[family] = (turns - 1, now);
                return null;
            }

            if (families.Count >= MostFamilies && !MakeRoom(now))
                return Refusal.Crowded(WholeSeconds(clock.GetElapsedTime(now, nextLook).TotalSeconds));
            families[family] = (perMinute - 1, now);
            return null;
        }
    }

    private static int WholeSeconds(double seconds) => Math.Max(1, (int)Math.Ceiling(seconds));

    private double TurnsAt((double Turns, long Stamp) held, long now) =>
        Math.Min(perMinute, held.Turns + (clock.GetElapsedTime(held.Stamp, now).TotalSeconds * PerSecond));

    /// <summary>Forgets the families whose store is full again, if it is time to look; answers whether there is room now.</summary>
    private bool MakeRoom(long now)
    {
        if (now < nextLook)
            return false;

        var soonest = TimeSpan.MaxValue;
        foreach (var (family, held) in families)
        {
            var turns = TurnsAt(held, now);
            if (turns >= perMinute)
            {
                families.Remove(family);
            }
            else
            {
                var filled = TimeSpan.FromSeconds((perMinute - turns) / PerSecond);
                soonest = filled < soonest ? filled : soonest;
            }
        }

        var wait = families.Count >= MostFamilies && soonest > Looking ? soonest : Looking;
        nextLook = now + (long)Math.Ceiling(wait.TotalSeconds * clock.TimestampFrequency);
        return families.Count < MostFamilies;
    }
}
