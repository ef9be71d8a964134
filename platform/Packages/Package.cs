namespace Pluvo.Platform;

/// <summary>Named pictures, sounds and texts. An asset is made when first asked for, and its data read when first used.</summary>
public sealed class Package : IAssetSource
{
    private readonly Dictionary<(string Name, Type Kind), Asset> made = [];
    private Dictionary<(string Name, Type Kind), ManifestEntry> entries;
    private Archive? archive;

    private Package(Archive archive)
    {
        this.archive = archive;
        (Name, entries) = Manifest.Read(archive);
    }

    /// <summary>The name that it was built with.</summary>
    public string Name { get; }

    public bool IsLoaded => archive is not null;

    public IEnumerable<string> AssetNames => entries.Keys.Select(key => key.Name).Distinct();

    /// <summary>The package, or null when the bytes are not a whole and sound one.</summary>
    public static Package? FromBytes(byte[]? bytes) => OrNull(() => Open(bytes));

    /// <summary>The same from a file, which then stands in for memory. The file may be replaced or deleted meanwhile.</summary>
    public static Package? FromFile(string path) => OrNull(() => Open(path));

    /// <summary><see cref="FromBytes"/> away from the main thread. With no package, the request's error says why.</summary>
    public static Request<Package> FromBytesAsync(byte[]? bytes) => Request.Start((_, _) => Task.FromResult(Open(bytes)));

    /// <summary><see cref="FromFile"/> away from the main thread. With no package, the request's error says why.</summary>
    public static Request<Package> FromFileAsync(string path) => Request.Start((_, _) => Task.FromResult(Open(path)));

    /// <summary>Opens a package that came with the app, without reading it through. It throws if there is none.</summary>
    public static Package OpenBuiltIn(string path) => Open(Share(path), verify: false);

    /// <summary>The asset, or null when there is none of that name and kind.</summary>
    public T? Load<T>(string name) where T : Asset => Find(name, typeof(T)) as T;

    /// <summary>Answers in the next frame. A missing asset is a null result, not an error.</summary>
    public Request<T?> LoadAsync<T>(string name) where T : Asset => Request.Answer(Load<T>(name));

    public Asset? Find(string name, Type type)
    {
        if (type == typeof(Asset))
            return Find(name, typeof(Sprite)) ?? Find(name, typeof(Sound)) ?? Find(name, typeof(TextAsset));
        if (made.TryGetValue((name, type), out var asset))
            return asset;
        return entries.TryGetValue((name, type), out var entry) ? made[(name, type)] = entry.Make(archive!) : null;
    }

    /// <summary>Nothing more can be loaded. Loaded assets go on working, and the data goes with the last of them.</summary>
    public void Unload()
    {
        if (made.Count == 0)
            archive?.Dispose();
        archive = null;
        entries = [];
        made.Clear();
    }

    internal static Package Open(byte[]? bytes) => Open(new MemoryStream(bytes ?? [], writable: false), verify: true);

    internal static Package Open(string path) => Open(Share(path), verify: true);

    private static FileStream Share(string path) => new(path, FileMode.Open, FileAccess.Read, FileShare.Read | FileShare.Delete);

    private static Package Open(Stream source, bool verify)
    {
        try
        {
            var archive = new Archive(source);
            if (verify)
                archive.Verify();
            return new Package(archive);
        }
        catch
        {
            source.Dispose();
            throw;
        }
    }

    private static Package? OrNull(Func<Package> open)
    {
        try
        {
            return open();
        }
        catch (Exception damage)
        {
            // Arbitrary bytes can trip the zip and JSON readers in more ways than they document.
            Log.Warning($"Not a package: {damage.Message}");
            return null;
        }
    }
}
