using System.Runtime.CompilerServices;

namespace Pluvo.Platform;

/// <summary>The CRC-32 that a zip records for each entry, and that the framework's reader does not check.</summary>
internal static class Checksum
{
    private const uint Polynomial = 0xEDB88320;

    private static readonly uint[] Table = [.. Enumerable.Range(0, 256).Select(TableEntry)];

    /// <summary>Carries a checksum, 0 at first, over more bytes.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static uint Add(uint checksum, ReadOnlySpan<byte> bytes)
    {
        var table = Table;
        var state = ~checksum;
        foreach (var next in bytes)
            state = table[(byte)(state ^ next)] ^ (state >> 8);
        return ~state;
    }

    private static uint TableEntry(int index)
    {
        var value = (uint)index;
        for (var bit = 0; bit < 8; bit++)
            value = (value & 1) == 0 ? value >> 1 : (value >> 1) ^ Polynomial;
        return value;
    }
}
