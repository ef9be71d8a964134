using System.Diagnostics;
using System.Net;

namespace Pluvo.Server;

/// <summary>How often each client address may do something: a store of turns that fills again at a steady rate.</summary>
internal sealed class Allowance(int perMinute)
{
    // Addresses whose store is full again are forgotten first; beyond this many, all are.
    private const int MostAddresses = 10_000;

    private readonly Dictionary<IPAddress, (double Turns, long Stamp)> addresses = [];
    private readonly Lock turn = new();

    private double PerSecond => perMinute / 60.0;

    /// <summary>Takes a turn, or answers the whole seconds until there is one.</summary>
    public int? Take(IPAddress? caller)
    {
        var address = Client.Address(caller);
        var now = Stopwatch.GetTimestamp();
        lock (turn)
        {
            var turns = addresses.TryGetValue(address, out var held)
                ? Math.Min(perMinute, held.Turns + (Stopwatch.GetElapsedTime(held.Stamp, now).TotalSeconds * PerSecond))
                : perMinute;
            if (turns >= 1)
            {
                if (addresses.Count >= MostAddresses)
                    Forget(now);
                addresses[address] = (turns - 1, now);
                return null;
            }

            addresses[address] = (turns, now);
            return (int)Math.Ceiling((1 - turns) / PerSecond);
        }
    }

    private void Forget(long now)
    {
        foreach (var (address, held) in addresses)
        {
            if (held.Turns + (Stopwatch.GetElapsedTime(held.Stamp, now).TotalSeconds * PerSecond) >= perMinute)
                addresses.Remove(address);
        }

        if (addresses.Count >= MostAddresses)
            addresses.Clear();
    }
}
