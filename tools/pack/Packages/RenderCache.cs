using System.Collections.Concurrent;
using System.Text.Json;

namespace Pluvo.Pack;

/// <summary>
/// Renditions kept by the hash of all that went into them, so any number of checkouts can share one folder. It only saves
/// time: an entry that is damaged or cannot be written is made again.
/// </summary>
internal sealed class RenderCache(string folder)
{
    private const int HashLength = 32;

    private static readonly TimeSpan Lifetime = TimeSpan.FromDays(30);

    private readonly ConcurrentDictionary<string, Lazy<Rendition>> known = new();
    private int rendered;

    public static string DefaultFolder => Environment.GetEnvironmentVariable("PLUVO_PACK_CACHE") is { Length: > 0 } chosen
        ? chosen
        : Path.Combine(UserCache, "pluvo-pack");

    /// <summary>How many renditions were made rather than found.</summary>
    public int Rendered => rendered;

    private static string UserCache => OperatingSystem.IsWindows()
        ? Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData)
        : Environment.GetEnvironmentVariable("XDG_CACHE_HOME") ?? Path.Combine(
            Environment.GetFolderPath(Environment.SpecialFolder.UserProfile),
            OperatingSystem.IsMacOS() ? "Library/Caches" : ".cache");

    public Rendition Get(string ingredients, Func<Rendition> render) =>
        known.GetOrAdd(Disk.Hash(ingredients), key => new(() => Find(Path.Combine(folder, key + ".rendition"), render))).Value;

    /// <summary>Deletes the entries that nobody has used for a month.</summary>
    public void Prune() => IfPossible(() =>
    {
        foreach (var entry in new DirectoryInfo(folder).EnumerateFiles("*.rendition"))
        {
            if (DateTime.UtcNow - entry.LastWriteTimeUtc > Lifetime)
                entry.Delete();
        }
    });

    /// <summary>An entry is the hash of the rest, a line of JSON and the encoded bytes.</summary>
    private Rendition Find(string path, Func<Rendition> render)
    {
        byte[] entry = [];
        IfPossible(() =>
        {
            entry = File.Exists(path) ? File.ReadAllBytes(path) : [];
            if (entry.Length > 0)
                File.SetLastWriteTimeUtc(path, DateTime.UtcNow);
        });
        if (entry.Length > HashLength && entry.StartsWith(Seal(entry.AsSpan(HashLength))))
        {
            var end = Array.IndexOf(entry, (byte)'\n');
            return JsonSerializer.Deserialize<Rendition>(entry.AsSpan(HashLength..end))! with { Bytes = entry[(end + 1)..] };
        }

        var rendition = render();
        Interlocked.Increment(ref rendered);
        byte[] body = [.. JsonSerializer.SerializeToUtf8Bytes(rendition), (byte)'\n', .. rendition.Bytes];
        IfPossible(() => Disk.Write(path, [.. Seal(body), .. body]));
        return rendition;
    }

    private static byte[] Seal(ReadOnlySpan<byte> body) => System.Text.Encoding.ASCII.GetBytes(Disk.Hash(body));

    private static void IfPossible(Action work)
    {
        try
        {
            work();
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // The build goes on without the cache.
        }
    }
}
