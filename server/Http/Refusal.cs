namespace Pluvo.Server;

/// <summary>Ends a request with a 4xx status and a reason for the caller.</summary>
internal sealed class Refusal(int status, string reason) : Exception(reason)
{
    public int Status => status;

    public static Refusal Malformed(string reason) => new(400, reason);

    public static Refusal NotFound(string reason) => new(404, reason);

    public static Refusal TooLarge(string reason) => new(413, reason);
}
