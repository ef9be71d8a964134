using System.Net;

namespace Pluvo.Server;

/// <summary>Who is at the other end of a connection, as far as limits go.</summary>
internal static class Client
{
    /// <summary>An IPv4 caller counts as itself also when it reaches an IPv6 socket.</summary>
    public static IPAddress Address(IPAddress? caller) =>
        caller is null ? IPAddress.None : caller.IsIPv4MappedToIPv6 ? caller.MapToIPv4() : caller;
}
