using System.Net;
using System.Net.Sockets;

namespace Pluvo.Server;

/// <summary>Who is at the other end of a connection, as far as limits go.</summary>
internal static class Client
{
    // A home, an office or a phone is given at least a /64 of IPv6, and picks addresses in it at will.
    private const int HouseholdBytes = 8;

    /// <summary>An IPv4 caller counts as itself also when it reaches an IPv6 socket.</summary>
    public static IPAddress Address(IPAddress? caller) =>
        caller is null ? IPAddress.None : caller.IsIPv4MappedToIPv6 ? caller.MapToIPv4() : caller;

    /// <summary>
    /// What one family's limits count: an IPv4 address by itself, and an IPv6 address by its first 64 bits, which the
    /// family's network is given whole.
    /// </summary>
    public static IPAddress Household(IPAddress? caller)
    {
        var address = Address(caller);
        if (address.AddressFamily != AddressFamily.InterNetworkV6)
            return address;

        Span<byte> bytes = stackalloc byte[16];
        address.TryWriteBytes(bytes, out _);
        bytes[HouseholdBytes..].Clear();
        return new IPAddress(bytes);
    }
}
