using System.Diagnostics;
using System.Net;

namespace Pluvo.Server;

/// <summary>How often each family may do something: a store of turns that fills again at a steady rate.</summary>
internal sealed class Allowance(int perMinute)
{
    // Beyond this many families, those whose store is full again are forgotten, then those whose store is nearest to full,
    // until a tenth of the room is free: a flood of new callers costs the ones it pushes out a turn or so, and a caller who
    // has been refused is the last to be forgotten, so the flood cannot buy him his turns back.
    private const int MostAddresses = 10_000;
    private const int Kept = MostAddresses - (MostAddresses / 10);

    private readonly Dictionary<IPAddress, (double Turns, long Stamp)> addresses = [];
    private readonly Lock turn = new();

    private double PerSecond => perMinute / 60.0;

    /// <summary>Takes a turn, or answers the whole seconds until there is one.</summary>
    public int? Take(IPAddress? caller)
    {
        var address = Client.Household(caller);
        var now = Stopwatch.GetTimestamp();
        lock (turn)
        {
            var isKnown = addresses.TryGetValue(address, out var held);
            var turns = isKnown ? TurnsAt(held, now) : perMinute;
            if (turns >= 1)
            {
                if (!isKnown && addresses.Count >= MostAddresses)
                    Forget(now);
                addresses[address] = (turns - 1, now);
                return null;
            }

            addresses[address] = (turns, now);
            return (int)Math.Ceiling((1 - turns) / PerSecond);
        }
    }

    private double TurnsAt((double Turns, long Stamp) held, long now) =>
        Math.Min(perMinute, held.Turns + (Stopwatch.GetElapsedTime(held.Stamp, now).TotalSeconds * PerSecond));

    private void Forget(long now)
    {
        var fullest = addresses
            .Select(pair => (Address: pair.Key, Turns: TurnsAt(pair.Value, now), pair.Value.Stamp))
            .OrderByDescending(held => held.Turns)
            .ThenBy(held => held.Stamp)
            .ToList();
        var refilled = fullest.TakeWhile(held => held.Turns >= perMinute).Count();
        foreach (var held in fullest.Take(Math.Max(refilled, addresses.Count - Kept)))
            addresses.Remove(held.Address);
    }
}
