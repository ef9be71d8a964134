namespace Pluvo.Pack;

/// <summary>A package in the output folder, with all that is needed to tell later whether it is still fresh.</summary>
/// <param name="Assets">The source file of each asset.</param>
/// <param name="Stamps">The stamp of each file that it was drawn from, and of the package itself.</param>
internal sealed record BuiltPackage(
    string File, string Hash, int Size, Dictionary<string, string> Assets, string PlanStamp, Dictionary<string, string> Stamps)
{
    public bool Satisfies(PackagePlan plan) =>
        PlanStamp == plan.Stamp() && Stamps.All(file => Disk.Stamp(file.Key) == file.Value);
}
