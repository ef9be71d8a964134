using System.Net;
using Microsoft.AspNetCore.Connections;

namespace Pluvo.Server;

/// <summary>Holds each client address to a number of open connections. One beyond it is closed at once.</summary>
internal sealed class ConnectionBound(int mostPerAddress)
{
    private readonly Dictionary<IPAddress, int> open = [];
    private readonly Lock turn = new();

    public ConnectionDelegate Around(ConnectionDelegate next) => async connection =>
    {
        var address = Client.Address((connection.RemoteEndPoint as IPEndPoint)?.Address);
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
