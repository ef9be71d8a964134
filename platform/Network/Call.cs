namespace Pluvo.Platform;

/// <summary>A GET, or a POST when there is JSON to send. It is given up after <c>Patience</c> seconds without progress.</summary>
internal sealed record Call(Uri Address, float Patience)
{
    public string? Json { get; init; }

    /// <summary>Asked for at the moment of sending: a login may come first.</summary>
    public Func<string?>? Token { get; init; }

    /// <summary>Nothing is sent until this is done.</summary>
    public Request? After { get; init; }
}
