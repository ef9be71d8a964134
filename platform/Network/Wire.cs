using System.Net;
using System.Net.Http.Headers;
using System.Net.Sockets;

namespace Pluvo.Platform;

/// <summary>The connections themselves. Nothing here runs on the main thread or looks at a clock.</summary>
internal sealed class Wire(PlatformOptions options) : IDisposable
{
    private const int LargestAnswer = 64 << 20;

    private readonly Lazy<HttpMessageInvoker> client = new(() => new HttpMessageInvoker(new SocketsHttpHandler
    {
        UseCookies = false,
        UseProxy = options.Server is { IsLoopback: false },
        ConnectCallback = (context, cancel) => Connect(options, context.DnsEndPoint, cancel),
    }));

    /// <param name="progress">Told the bytes received so far, and how many are coming if the server said.</param>
    public async Task<Reply> Send(Call call, string? token, Action<long, long?> progress, CancellationToken cancel)
    {
        // The client is made while the embedded server may still be starting.
        var invoker = client.Value;
        using var message = new HttpRequestMessage(HttpMethod.Get, Live(call.Address));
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

    /// <summary>
    /// Stored addresses keep the fixed name; where it leads is decided on each run. Without another server, the name itself
    /// is kept, and its connections go to the embedded server.
    /// </summary>
    private Uri Live(Uri address) => address.Host == Http.EmbeddedHost && options.Server is { } server
        ? new Uri(server.AbsoluteUri.TrimEnd('/') + address.PathAndQuery)
        : address;

    private static async ValueTask<Stream> Connect(PlatformOptions options, DnsEndPoint name, CancellationToken cancel)
    {
        EndPoint target = name;
        if (name.Host == Http.EmbeddedHost && options.Server is null)
        {
            var embedded = options.EmbeddedServer ?? throw new HttpRequestException("There is no server.");
            target = await embedded().WaitAsync(cancel);
        }

        var socket = target is UnixDomainSocketEndPoint
            ? new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified)
            : new Socket(SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
        try
        {
            await socket.ConnectAsync(target, cancel);
            return new NetworkStream(socket, ownsSocket: true);
        }
        catch
        {
            socket.Dispose();
            throw;
        }
    }
}
