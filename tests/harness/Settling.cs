using System.Diagnostics;

namespace Pluvo.Engine;

/// <summary>
/// How a test waits for the answers under way before each frame, so that a run does not depend on timing. The world holds
/// no clock of the machine's: the waiting, and its clock, are the test's.
/// </summary>
internal static class Settling
{
    /// <summary>Blocks until every request that is not parked has its answer ready.</summary>
    /// <returns>False if the time ran out first.</returns>
    public static bool Settle(this Inbox inbox, TimeSpan timeout)
    {
        var waited = Stopwatch.StartNew();
        while (inbox.Awaited is { } work)
        {
            if (waited.Elapsed > timeout)
                return false;
            // Another thread may park the request meanwhile, so look again soon.
            Task.WaitAny([work], millisecondsTimeout: 2);
        }

        return true;
    }
}
