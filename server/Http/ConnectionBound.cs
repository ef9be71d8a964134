using System.Net;
using Microsoft.AspNetCore.Connections;

namespace Pluvo.Server;

/// <summary>
/// Holds each family to a number of open connections: an IPv4 address, or an IPv6 network of 64 bits, as logins are counted.
/// One beyond it is closed at once. A trusted proxy speaks for many families at once, so its connections are held only by
/// the bound on everyone's.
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

    internal bool Enter(IPAddress caller)
    {
        var address = Client.Household(caller);
        lock (turn)
        {
            var count = open.GetValueOrDefault(address);
            if (count >= mostPerAddress)
                return false;
            open[address] = count + 1;
            return true;
        }
    }

    internal void Leave(IPAddress caller)
    {
        var address = Client.Household(caller);
        lock (turn)
        {
            if (--open[address] == 0)
                open.Remove(address);
        }
    }
}
