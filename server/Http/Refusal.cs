namespace Pluvo.Server;

/// <summary>Ends a request with a 4xx status and a reason for the caller.</summary>
internal sealed class Refusal(int status, string reason) : Exception(reason)
{
    public int Status => status;

    /// <summary>The whole seconds after which the caller may ask again, for a 429.</summary>
    public int? RetryAfter { get; private init; }

    public static Refusal Malformed(string reason) => new(400, reason);

    public static Refusal NotFound(string reason) => new(404, reason);

    public static Refusal TooLarge(string reason) => new(413, reason);

    public static Refusal TooMany(int seconds) => new(429, "Too many logins from this address.") { RetryAfter = seconds };

    /// <summary>A 429 for a caller who has spent nothing, when too many others are being counted to count one more.</summary>
    public static Refusal Crowded(int seconds) => new(429, "Too many are logging in at once.") { RetryAfter = seconds };
}
