/// <summary>Fills a list of other objects from the running game's package, with a target loader for each.</summary>
public sealed class OskelMultiAssetBundleLoader : Component
{
    /// <summary>The target loaders' template; none means the built-in one.</summary>
    public Node? targetPrefab;
    public List<TargetBundle> targetsBundles = [];

    private List<AssetBundleTarget> targets = [];
    private bool finishedAllLoads;

    public bool GetFinishedAllLoads() => finishedAllLoads;

    protected override void OnCreate()
    {
        // An empty list is finished from the start, so whoever polls GetFinishedAllLoads does not
        // wait and OnFrame has nothing to check.
        finishedAllLoads = targetsBundles.Count == 0;
        if (finishedAllLoads)
            return;
        // Every loader must have its entry before any is started, since ForceLoadType reads the
        // target and type from it.
        InitiateAssetBundleTargetList();
        InitiateAllLoadRoutine();
    }

    protected override void OnFrame()
    {
        if (!finishedAllLoads)
            CheckFinishedAllLoads();
    }

    private void InitiateAssetBundleTargetList()
    {
        var template = targetPrefab ?? Assets.Template(AssetBundleTarget.TemplateName)!;
        foreach (var entry in targetsBundles)
        {
            // A custom targetPrefab must carry an AssetBundleTarget, because each copy is asked
            // for one.
            var loader = template.Copy().Get<AssetBundleTarget>();
            loader.SetTargetBundle(entry);
            targets.Add(loader);
        }
    }

    private void InitiateAllLoadRoutine() => targets.ForEach(loader => loader.ForceLoadType());

    private void CheckFinishedAllLoads()
    {
        // Polled each frame until all are done; a single loader that never finishes keeps the
        // whole list open.
        if (!targets.TrueForAll(static loader => loader.GetFinishedLoad()))
            return;
        // Destroys the loaders' own nodes, not the objects they filled. It must wait for the last
        // load, as the routines run on those loaders.
        FlushListData();
        finishedAllLoads = true;
    }

    private void FlushListData()
    {
        for (int i = targets.Count - 1; i >= 0; i--)
            targets[i].Node.Destroy();
        targets = [];
    }
}
