/*
 * Turns a plan into one archive in the output folder. Build reads the plan's files, lets higher
 * layers replace assets of lower ones, renders what is left, then writes the archive and returns
 * the record by which Packer later judges freshness. Reading and rendering both run through Each,
 * which notes a fault for each failing item and makes Build give up with null. Duplicate names and
 * oversized packages throw SourceException instead, which Packer's own faults.Try around Build
 * receives.
 */
using System.Collections.Concurrent;

namespace Pluvo.Pack;

/// <summary>Builds packages from their plans. It may be used from several threads at once.</summary>
internal sealed class PackageBuilder(string piecesFolder, OutputFolder output, RenderCache cache, Faults faults)
{
    /// <summary>The most that a child should have to wait for in one download.</summary>
    public const int MostBytes = 6_000_000;

    public static readonly ParallelOptions OneForEachCore = new() { MaxDegreeOfParallelism = Environment.ProcessorCount };

    private readonly AssetReader reader = new(cache);
    /// <summary>
    /// Handed to the PieceLibrary of every plan, while each library itself is new, so that
    /// Consulted covers one package only.
    /// </summary>
    private readonly ConcurrentDictionary<string, Lazy<SvgFile?>> parsed = new();

    /// <summary>Returns null, having noted the faults, if a source is bad.</summary>
    public BuiltPackage? Build(PackagePlan plan)
    {
        // Taken first, so that a file saved during the build leaves the package stale.
        var planStamp = plan.Stamp();
        var library = new PieceLibrary(piecesFolder, parsed);
        // ToList makes any deferred reading happen inside the Try of Each. Results keep the order
        // of plan.Files, which the Zip below relies on.
        var found = Each(plan.Files, file => file.Path, file => reader.Read(file.Base, file.Path, library).ToList());
        if (found == null)
            return null;

        Dictionary<string, AssetSource> sources = [];
        // Groups come in the order in which their layers first appear, and later ones overwrite,
        // so plan.Files must list lower layers first. A name may recur across layers but not
        // within one.
        foreach (var layer in plan.Files.Zip(found).GroupBy(file => file.First.Layer, file => file.Second))
        {
            var assets = layer.SelectMany(file => file).ToList();
            RefuseDuplicates(assets.Select(asset => (asset.Name, asset.Path)));
            assets.ForEach(asset => sources[asset.Name] = asset);
        }

        if (Each([.. sources.Values], source => source.Path, source => source.Render()) is not { } rendered)
            return null;

        var bytes = Archive.Write(plan.Name, rendered);
        if (plan.IsServed && bytes.Length > MostBytes)
            throw TooLarge(plan, bytes.Length, rendered);

        var hash = Disk.Hash(bytes);
        var target = plan.Target.Replace(PackagePlan.HashMark, hash[..12]);
        var path = output.Write(target, bytes);
        // Includes the written package itself, so changing or deleting it in the output folder
        // also makes the plan stale.
        var stamps = new Dictionary<string, string>(library.Consulted) { [path] = Disk.Stamp(path) };
        var origins = sources.ToDictionary(pair => pair.Key, pair => pair.Value.Path);
        return new(target, hash, bytes.Length, origins, planStamp, stamps);
    }

    public static void RefuseDuplicates(IEnumerable<(string Name, string Path)> assets)
    {
        Dictionary<string, string> seen = [];
        foreach (var (name, path) in assets)
        {
            if (!seen.TryAdd(name, path))
                throw new SourceException(path, $"the name \"{name}\" is already taken by {seen[name]}");
        }
    }

    private static SourceException TooLarge(PackagePlan plan, int size, PackedAsset[] assets)
    {
        var largest = assets.OrderByDescending(asset => asset.Bytes.Length).Take(5)
            .Select(asset => $"{asset.Name} {asset.Bytes.Length / 1000} kB");
        return new(plan.Folder, $"the package takes {size / 1e6:0.0} MB, over the limit of {MostBytes / 1e6} MB. "
            + $"Largest: {string.Join(", ", largest)}");
    }

    /// <summary>Works on all the items in parallel; null if any of them fails.</summary>
    private TResult[]? Each<TItem, TResult>(List<TItem> items, Func<TItem, string> path, Func<TItem, TResult> work)
    {
        var results = new TResult[items.Count];
        // Threads only ever set this to true, so their order does not matter, and the remaining
        // items still run and report their own faults.
        var failed = false;
        Parallel.For(0, items.Count, OneForEachCore, i =>
        {
            if (!faults.Try(path(items[i]), () => results[i] = work(items[i])))
                failed = true;
        });
        return failed ? null : results;
    }
}
