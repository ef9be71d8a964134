using System.Net;
using Microsoft.AspNetCore.Connections;

namespace Pluvo.Server;

/// <summary>
/// Holds each client address to a number of open connections. One beyond it is closed at once. A trusted proxy speaks for
/// many families at once, so its connections are held only by the bound on everyone's.
/// </summary>
internal sealed class ConnectionBound(int mostPerAddress, IReadOnlyList<IPNetwork> proxies)
{
    private readonly Dictionary<IPAddress, int> open = [];
    private readonly Lock turn = new();

    public ConnectionDelegate Around(ConnectionDelegate next) => async connection =>
    {
        var address = Client.Address((connection.RemoteEndPoint as IPEndPoint)?.Address);
        if (proxies.Any(proxy => proxy.Contains(address)))
        {
            await next(connection);
            return;
        }

        if (!Enter(address))
            return;

        try
        {
            await next(connection);
        }
        finally
        {
            Leave(address);
        }
    };

    private bool Enter(IPAddress address)
    {
        lock (turn)
        {
            var count = open.GetValueOrDefault(address);
            if (count >= mostPerAddress)
                return false;
            open[address] = count + 1;
            return true;
        }
    }

    private void Leave(IPAddress address)
    {
        lock (turn)
        {
            if (--open[address] == 0)
                open.Remove(address);
        }
    }
}
