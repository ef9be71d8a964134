using System.Buffers;
using System.IO.Compression;

namespace Pluvo.Platform;

/// <summary>A package's zip. Entries are read on demand, from any thread, and only ever into memory.</summary>
internal sealed class Archive(Stream source) : IDisposable
{
    private const long LargestEntry = 32 << 20;
    private const long LargestContent = 256 << 20;

    private readonly ZipArchive zip = new(source, ZipArchiveMode.Read);
    private readonly Lock turn = new();

    public bool Has(string name) => zip.GetEntry(name) is not null;

    public byte[] Read(string name) => Read(name, length => GC.AllocateUninitializedArray<byte>(length)).Array!;

    /// <summary>Shows an entry in a borrowed buffer, so that a picture first drawn during play leaves no garbage.</summary>
    public void Lend(string name, Action<ReadOnlySpan<byte>> reader)
    {
        var bytes = Read(name, ArrayPool<byte>.Shared.Rent);
        reader(bytes);
        ArrayPool<byte>.Shared.Return(bytes.Array!);
    }

    /// <summary>Reads every entry through, keeping nothing, and throws unless each is whole and of a sane size.</summary>
    public void Verify()
    {
        if (zip.Entries.Any(entry => entry.Length is < 0 or > LargestEntry)
            || zip.Entries.Sum(entry => entry.Length) > LargestContent)
            throw new InvalidDataException("It is too large.");

        var buffer = ArrayPool<byte>.Shared.Rent(32 * 1024);
        foreach (var entry in zip.Entries)
        {
            using var stream = entry.Open();
            var checksum = 0u;
            for (var left = entry.Length; left > 0; left -= buffer.Length)
            {
                var part = buffer.AsSpan(0, (int)Math.Min(left, buffer.Length));
                stream.ReadExactly(part);
                checksum = Checksum.Add(checksum, part);
            }

            if (checksum != entry.Crc32)
                throw new InvalidDataException("An entry fails its checksum.");
        }

        ArrayPool<byte>.Shared.Return(buffer);
    }

    public void Dispose() => zip.Dispose();

    private ArraySegment<byte> Read(string name, Func<int, byte[]> bufferOf)
    {
        lock (turn)
        {
            var entry = zip.GetEntry(name) ?? throw new InvalidDataException($"It has no \"{name}\".");
            var bytes = new ArraySegment<byte>(bufferOf((int)entry.Length), 0, (int)entry.Length);
            using var stream = entry.Open();
            stream.ReadExactly(bytes);
            return bytes;
        }
    }
}
