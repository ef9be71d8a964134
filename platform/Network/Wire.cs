using System.Net.Http.Headers;

namespace Pluvo.Platform;

/// <summary>The connections themselves. Nothing here runs on the main thread or looks at a clock.</summary>
internal sealed class Wire(PlatformOptions options) : IDisposable
{
    private const int LargestAnswer = 64 << 20;

    private readonly Lazy<HttpMessageInvoker> client = new(() => new HttpMessageInvoker(new SocketsHttpHandler
    {
        UseCookies = false,
        UseProxy = options.Server is { IsLoopback: false },
    }));

    /// <param name="progress">Told the bytes received so far, and how many are coming if the server said.</param>
    public async Task<Reply> Send(Call call, string? token, Action<long, long?> progress, CancellationToken cancel)
    {
        // The client is made while the embedded server may still be starting.
        var invoker = client.Value;
        using var message = new HttpRequestMessage(HttpMethod.Get, await Live(call.Address, cancel));
        if (call.Json is { } json)
        {
            message.Method = HttpMethod.Post;
            message.Content = new StringContent(json, new MediaTypeHeaderValue("application/json"));
        }

        if (token is not null)
            message.Headers.Authorization = new("Bearer", token);

        using var response = await invoker.SendAsync(message, cancel);
        // A pause asked for until a date is counted on the server's own clock, from the date of its answer.
        var retryAfter = response.Headers.RetryAfter is { } after ? after.Delta ?? after.Date - response.Headers.Date : null;
        return new Reply((int)response.StatusCode, await Read(response.Content, progress, cancel)) { RetryAfter = retryAfter };
    }

    public void Dispose()
    {
        if (client.IsValueCreated)
            client.Value.Dispose();
    }

    private static async Task<byte[]> Read(HttpContent content, Action<long, long?> progress, CancellationToken cancel)
    {
        const int Guess = 16 * 1024;
        var length = content.Headers.ContentLength;
        if (length > LargestAnswer)
            throw new HttpRequestException("The answer is too large.");

        await using var stream = await content.ReadAsStreamAsync(cancel);
        var body = new byte[length ?? Guess];
        var count = 0;
        while (count != length && await stream.ReadAsync(body.AsMemory(count), cancel) is > 0 and var read)
        {
            count += read;
            progress(count, length);
            if (length is null && count == body.Length)
            {
                if (count >= LargestAnswer)
                    throw new HttpRequestException("The answer is too large.");
                Array.Resize(ref body, count * 2);
            }
        }

        if (count < length)
            throw new HttpRequestException("The answer ended early.");
        return count == body.Length ? body : body[..count];
    }

    /// <summary>Stored addresses keep the fixed name; where it leads is decided on each run.</summary>
    private async Task<Uri> Live(Uri address, CancellationToken cancel)
    {
        if (address.Host != Http.EmbeddedHost)
            return address;

        var server = options.Server;
        if (server is null)
        {
            var port = options.EmbeddedPort ?? throw new HttpRequestException("There is no server.");
            server = new Uri($"http://127.0.0.1:{await port.WaitAsync(cancel)}");
        }

        return new Uri(server.AbsoluteUri.TrimEnd('/') + address.PathAndQuery);
    }
}
