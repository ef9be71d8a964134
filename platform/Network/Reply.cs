namespace Pluvo.Platform;

/// <summary>What a server answered.</summary>
internal sealed record Reply(int Status, byte[] Body)
{
    public bool IsSuccess => Status is >= 200 and < 300;

    /// <summary>How long a server that answered 429 asks to be left alone, when it says.</summary>
    public TimeSpan? RetryAfter { get; init; }

    /// <summary>The body, unless it only explains an error.</summary>
    public byte[] Content => IsSuccess ? Body : throw new HttpRequestException($"The server answered with status {Status}.");
}
