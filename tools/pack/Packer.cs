using System.Collections.Concurrent;

namespace Pluvo.Pack;

/// <summary>Brings an output folder up to date with the sources, rebuilding only the packages that are stale.</summary>
internal static class Packer
{
    /// <summary>What the app fetches to learn that the server, whoever's it is, is really there.</summary>
    private static readonly (string Target, byte[] Bytes) Ping = ("served/ping.txt", "pluvo"u8.ToArray());

    /// <summary>Returns how many packages were rebuilt. After a fault the catalogues are left as they were.</summary>
    public static int Run(SourceTree sources, string folder, RenderCache cache, Faults faults)
    {
        using var output = new OutputFolder(folder);
        var catalogues = new CatalogueSet(sources.Catalogues);
        PackageBuilder.RefuseDuplicates(sources.Tiles.Select(tile => (tile.Id, tile.Source)));
        List<PackagePlan> builtIn = [.. sources.BuiltInPackages()];
        List<PackagePlan> plans = [.. builtIn, .. sources.AppPackages(catalogues.ListedPackages), .. sources.GamePackages()];
        PackageBuilder.RefuseDuplicates(plans.Select(plan => (plan.Target, plan.Folder)));

        var record = output.ReadRecord();
        var stale = plans.Where(plan => record.GetValueOrDefault(plan.Target)?.Satisfies(plan) != true).ToList();
        var packages = new ConcurrentDictionary<string, BuiltPackage>(
            plans.Except(stale).Select(plan => KeyValuePair.Create(plan.Target, record[plan.Target])));
        if (stale.Count > 0)
        {
            var builder = new PackageBuilder(sources.Pieces, output, cache, faults);
            Parallel.ForEach(stale, PackageBuilder.OneForEachCore, plan => faults.Try(plan.Folder, () =>
            {
                if (builder.Build(plan) is { } package)
                    packages[plan.Target] = package;
            }));
            output.WriteRecord(packages);
        }

        if (faults.Any)
            return stale.Count;

        // The built-in packages are all mounted together, so they share one set of names.
        PackageBuilder.RefuseDuplicates(builtIn.SelectMany(plan => packages[plan.Target].Assets, (_, a) => (a.Key, a.Value)));
        catalogues.Complete([.. sources.Tiles], packages);
        var data = sources.DataFiles.Select(file => ("data/" + file.Name, File.ReadAllBytes(file.Path)));
        var kept = packages.Values.Select(package => package.File).ToHashSet();
        foreach (var (target, bytes) in catalogues.Files().Concat(data).Append(Ping))
        {
            output.Write(target, bytes);
            kept.Add(target);
        }

        output.RemoveAllBut(kept);
        if (cache.Rendered > 0)
            cache.Prune();

        return stale.Count;
    }
}
