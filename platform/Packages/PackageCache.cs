using System.Security.Cryptography;
using System.Text;

namespace Pluvo.Platform;

/// <summary>Packages kept on disk by address and version until they go unused. A file's date is its last use.</summary>
public sealed class PackageCache
{
    /// <summary>The bytes that the cache may take. The packages unused for longest make room.</summary>
    public const long Capacity = 512 << 20;

    private const string Extension = ".package";
    private const string ExpiryKey = "PackageExpiry";
    private const int DefaultExpiry = 90 * 24 * 60 * 60;

    private readonly string folder;
    private readonly Http http;
    private readonly KeyStore settings;
    private readonly DiskRoom room;

    internal PackageCache(string folder, Http http, KeyStore settings, DiskRoom room)
    {
        this.folder = folder;
        this.http = http;
        this.settings = settings;
        this.room = room;
        ClearUnused(ExpirySeconds);
    }

    /// <summary>Each start of the app removes the packages unused for this long. The setting is kept.</summary>
    public int ExpirySeconds
    {
        get => settings.LoadInt(ExpiryKey, DefaultExpiry);
        set => settings.Save(ExpiryKey, value);
    }

    public long SpaceUsed => Files().Sum(file => file.Length);

    public long SpaceFree => Math.Max(0, Capacity - SpaceUsed);

    public bool Has(string address, int version = 0) => Http.Resolve(address) is { } full && File.Exists(PathOf(full, version));

    /// <summary>
    /// The cached package; or, if there is no sound one, a download, which is cached only if it loads. A damaged copy is
    /// removed whether or not the download comes.
    /// </summary>
    public Request<Package> Load(string address, int version = 0, float patience = Http.DefaultPatience)
    {
        if (Http.Resolve(address) is not { } full)
            return Http.Refuse<Package>(address);

        var path = PathOf(full, version);
        var now = Time.OfDay;
        var cached = File.Exists(path) ? Request.Start((_, _) => Task.FromResult(Use(path, now))) : null;
        var download = http.Send(new Call(full, patience) { After = cached }, reply => Keep(reply.Content, path, now));
        cached?.Then(attempt =>
        {
            if (attempt.Result is { } package)
                download.Answer(package);
        });
        return download.Outcome;
    }

    /// <summary>Removes the packages not used within that many seconds. Those already loaded go on working.</summary>
    public void ClearUnused(int seconds)
    {
        var oldest = Time.OfDay.AddSeconds(-seconds);
        Remove(Files().Where(file => file.LastWriteTime < oldest));
    }

    public void Clear() => Remove(Files());

    /// <summary>
    /// Opens a cached package and dates it as used. One that fails its check is removed, so that the download takes its place
    /// or, with none, the next launch downloads it again: kept, and dated by each try, it would never expire.
    /// </summary>
    private static Package Use(string path, DateTime now)
    {
        Package package;
        try
        {
            package = Package.Open(path);
        }
        catch (Exception damage) when (damage is EndOfStreamException || !AtomicFile.IsDiskFailure(damage))
        {
            Log.Warning($"A cached package is damaged and goes: {damage.Message}");
            Remove([new FileInfo(path)]);
            throw;
        }

        File.SetLastWriteTime(path, now);
        return package;
    }

    private static void Remove(IEnumerable<FileInfo> files)
    {
        foreach (var file in files)
        {
            try
            {
                file.Delete();
            }
            catch (Exception failure) when (AtomicFile.IsDiskFailure(failure))
            {
                Log.Warning($"A cached package could not be removed: {failure.Message}");
            }
        }
    }

    private Package Keep(byte[] bytes, string path, DateTime now)
    {
        var inMemory = Package.Open(bytes);
        try
        {
            var space = Capacity - bytes.Length;
            Remove(Files().OrderByDescending(file => file.LastWriteTime).SkipWhile(file => (space -= file.Length) >= 0));
            AtomicFile.Write(path, bytes);
            File.SetLastWriteTime(path, now);

            // From the file, so that the download's memory can go.
            return Package.OpenBuiltIn(path);
        }
        catch (Exception failure) when (AtomicFile.IsDiskFailure(failure))
        {
            if (!room.Lacked("a package", failure))
                Log.Warning($"A package could not be cached: {failure.Message}");
            return inMemory;
        }
    }

    private FileInfo[] Files() => Directory.Exists(folder) ? new DirectoryInfo(folder).GetFiles("*" + Extension) : [];

    private string PathOf(Uri address, int version)
    {
        var hash = SHA256.HashData(Encoding.UTF8.GetBytes($"{version} {address.AbsoluteUri}"));
        return Path.Combine(folder, Convert.ToHexStringLower(hash, 0, 16) + Extension);
    }
}
