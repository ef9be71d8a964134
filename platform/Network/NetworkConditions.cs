using System.Text;

namespace Pluvo.Platform;

/// <summary>
/// Lets a test or a developer make the network misbehave, in the world's time, and see what was asked of it. A rule takes the
/// addresses that contain its text, all by default; the newest rule wins. Requests being held obey later changes.
/// </summary>
public sealed class NetworkConditions
{
    private readonly List<(string Matching, NetworkFault Fault)> rules = [];
    private readonly List<string> requests = [];

    /// <summary>Every address asked for, oldest first, whether or not the request got through.</summary>
    public IReadOnlyList<string> Requests => requests;

    /// <summary>Answers come after this long, with steady progress meanwhile.</summary>
    public void Slow(float seconds, string matching = "") => rules.Add((matching, new() { Delay = seconds }));

    /// <summary>No answer and no progress, until the caller gives up or the network is restored.</summary>
    public void Stall(string matching = "") => Slow(float.PositiveInfinity, matching);

    /// <summary>The server's answer comes one byte at a time, every so many seconds: never a stall, never done.</summary>
    public void Trickle(float secondsPerByte, string matching = "") =>
        rules.Add((matching, new() { SecondsPerByte = secondsPerByte }));

    /// <summary>The server is absent: requests fail at once.</summary>
    public void Refuse(string matching = "") => rules.Add((matching, new() { Refuses = true }));

    /// <summary>The server has had too much from this address: it answers 429 and asks for a pause of so many seconds.</summary>
    public void Busy(int seconds, string matching = "") => rules.Add(
        (matching, new() { Reply = new(429, "Too many logins from this address."u8.ToArray()) { RetryAfter = TimeSpan.FromSeconds(seconds) } }));

    /// <summary>Something else answers in the server's place.</summary>
    public void Answer(int status, byte[] body, string matching = "") =>
        rules.Add((matching, new() { Reply = new(status, body) }));

    public void Answer(int status, string body, string matching = "") => Answer(status, Encoding.UTF8.GetBytes(body), matching);

    /// <summary>The server's own answer is changed on its way.</summary>
    public void Alter(Func<byte[], byte[]> change, string matching = "") => rules.Add((matching, new() { Change = change }));

    /// <summary>Only the first half of the answer arrives, with no sign of an error.</summary>
    public void Truncate(string matching = "") => Alter(body => body[..(body.Length / 2)], matching);

    /// <summary>Removes every rule.</summary>
    public void Restore() => rules.Clear();

    public void ForgetRequests() => requests.Clear();

    internal void Record(Uri address) => requests.Add(address.AbsoluteUri);

    internal NetworkFault FaultFor(Uri address)
    {
        for (var i = rules.Count - 1; i >= 0; i--)
        {
            if (address.AbsoluteUri.Contains(rules[i].Matching, StringComparison.Ordinal))
                return rules[i].Fault;
        }

        return default;
    }
}
